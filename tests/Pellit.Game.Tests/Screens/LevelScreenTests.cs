/*
 * Opens a level or a small proving ground, works its help boards, menus, map, hit marks and touch
 * buttons by simulated input, and reads back what is shown and where. Screen areas are in pixels
 * from the lower left corner. Where something must outlast a run, a second Playthrough opens on
 * the first one's Preferences or on the same picture folder. Pauses are checked through the
 * world's time scale, the cursor's mode and the character's own flag.
 */
using Halvorne.Pellit.Content.Characters;
using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Scripts.Tests.Core;

namespace Halvorne.Pellit.Scripts.Tests.Screens;

/// <summary>What a level puts on the screen.</summary>
public class LevelScreenTests
{
    const string Port = "Map_v1";

    [Fact]
    public void Two_help_boards_hold_up_the_first_level_and_no_later_one()
    {
        using var first = new Playthrough(Port, new PlayOptions { ShowsHelp = true });
        var hero = first.Find<GameManager>().PlayedCharacter!;
        first.Wait(1);
        // Escape must not lift the board: time still stands at 0 and the cursor stays free. The
        // camera must already be at its place by the hero, 2 to 6 units off, although no game time
        // runs.
        first.Tap(Key.Escape);
        Assert.Equal(0, first.World.Time.Scale);
        Assert.InRange(hero.thisCamera.Position.DistanceTo(hero.Object.Position), 2, 6);
        Assert.True(first.World.Input.Cursor is { Visible: true, Mode: CursorMode.Free });

        // The point is looked up once and clicked twice, so the second board must have its button
        // at the same place as the first.
        var next = first.Reach(first.FindControl<Button>("Next"));
        first.ClickAt(next);
        first.ClickAt(next);
        first.WaitUntil(() => first.World.Input.Cursor.Mode == CursorMode.Locked && first.World.Find<EnemyController>() is not null);

        // Help is asked for again, but the preferences are those of the first visit, which must
        // remember that the boards were read.
        using var second = new Playthrough(Port, new PlayOptions { ShowsHelp = true, Preferences = first.World.Preferences });
        Assert.Equal(1, second.World.Time.Scale);
        Assert.DoesNotContain("Next", second.ShownTexts());
    }

    [Fact]
    public void The_controls_board_shows_every_letter_key_that_the_player_can_press()
    {
        using var play = new Playthrough(Port, new PlayOptions { ShowsHelp = true });
        play.Wait(1);
        // A label may hold several keys, so texts are split at the spaces: "W A" gives two caps.
        var caps = play.ShownTexts().SelectMany(text => text.Split(' ')).ToHashSet();

        // GameSettings.Current is read outside the game's own frames, so this playthrough's world
        // is made the current one first.
        play.World.MakeCurrent();
        // Only names of one character are kept: W stays, LeftShift is dropped.
        var letters = GameSettings.Current.KeyBoardCodes.Select(code => code.ToString()).Where(name => name.Length == 1);
        Assert.All(letters, letter => Assert.Contains(letter, caps));
    }

    [Fact]
    public void A_quality_picked_by_gamepad_alone_is_still_marked_after_a_restart()
    {
        using var play = new Playthrough(Port);
        play.PlugInGamepad();
        play.Tap(GamepadButtons.Start);
        Push(GamepadAxis.RightY);
        play.Tap(GamepadButtons.South);
        Push(GamepadAxis.RightX);
        Push(GamepadAxis.RightX);
        play.Tap(GamepadButtons.South);

        // The gamepad's cursor frames the button it stands on. Its upper right corner within 2
        // pixels of that of High shows where the pushes have led.
        var cursor = play.Find<UIManager>().gamepadCursor!.Rect.ScreenArea;
        Assert.InRange(Vector2.Distance(cursor.Max, play.FindControl<Button>("High").Rect.ScreenArea.Max), 0, 2);
        // One press leaves the options and the next the pause, after which time must run at 1
        // again.
        play.Tap(GamepadButtons.East);
        play.Tap(GamepadButtons.East);
        Assert.Equal((Quality.High, 1), (play.World.Graphics.Quality, play.World.Time.Scale));

        using var again = new Playthrough(Port, new PlayOptions { Preferences = play.World.Preferences });
        again.Tap(Key.Escape);
        again.Click("Options");
        // The chosen button is known by its normal colour being the same as its pressed one. Of
        // the three only the last, High, may look so.
        Assert.Equal([false, false, true], ((string[])["Low", "Medium", "High"])
            .Select(name => again.FindControl<Button>(name).Colours).Select(looks => looks.Normal == looks.Pressed));

        // The first touch of the stick only tells the menus that a gamepad is in use.
        void Push(GamepadAxis axis)
        {
            // The full tilt makes the move, and the return to 0 lets the next push count as a new
            // one.
            foreach (var tilt in (float[])[0.2f, 1, 0])
            {
                play.Tilt(axis, tilt);
                play.Wait(0.3f);
            }
        }
    }

    [Fact]
    public void The_minimap_pictures_the_ground_that_its_icons_stand_on()
    {
        // Green ground reaches far beyond the site's 80 by 40, and one red block stands off the
        // middle. A map that was shifted, mirrored or scaled wrongly would show green where red is
        // expected.
        var site = new LevelBuilder("Site", width: 80, depth: 40) { Atmosphere = Atmosphere.Night };
        var shed = new Prop();
        shed.Block(0xFF0000, (4, 1, 4));
        site.Ground(0x00FF00, (-90, -90), (90, 90));
        site.Add(shed, (25, -12));
        var manager = new GameManager();
        using var play = Playthrough.Of(() => [Minimap.For(manager.Minimap, site.Build())]);

        var ground = manager.Minimap.mapExample!;
        // From the world to the picture: the local point divided by the size runs from -0.5 to
        // 0.5, and the centre anchor moves that to 0 to 1. A point a quarter of the width right of
        // the middle gives 0.75.
        var onPicture = ground.Object.PointToLocal(new Vector3(25, 0, -12)).XY / ground.Rect.Size + Anchor.Centre;
        var picture = manager.Minimap.mapTexture!;
        // A red of 0.3 is enough, as the site is lit for night; the low green rules out the
        // ground.
        Assert.True(picture.PixelAt((int)(onPicture.X * picture.Width), (int)(onPicture.Y * picture.Height)) is { R: > 0.3f, G: < 0.1f });
    }

    [Fact]
    public void A_hit_from_behind_is_marked_at_the_bottom_and_the_mark_slides_round_as_the_view_turns()
    {
        using var ground = new ProvingGround();
        // Grown by one pixel on all sides, so that a mark lying exactly on the edge still counts
        // as on the screen.
        var (play, screen) = (ground.Play, new Rect(Vector2.Zero, ground.Screen).Inset(-1));
        // The blow comes from far down the negative Z axis, behind a hero who looks along positive
        // Z.
        CharacterHelper.CreateHitMarker(ground.Player, null, new Vector3(0, 0, -500));
        play.Wait(0.2f);
        var mark = Assert.Single(ground.Player.hitMarkers).Object.Require<AnchoredRect>();
        Assert.True(screen.Contains(mark.ScreenArea.Max) && mark.ScreenArea.Max.Y is > 40 and < 120);

        // The condition itself moves the mouse, so the view turns a little in each frame until it
        // has gone through about a quarter turn. What was behind is then on the right, in the last
        // tenth of the width.
        play.WaitUntil(() =>
        {
            play.MoveMouse(new Vector2(10, 0));
            return ground.Rig.Object.EulerAngles.Y is > 88 and < 180;
        });
        Assert.InRange(mark.ScreenArea.Centre.X / ground.Screen.X, 0.9f, 1);

        play.WaitUntil(() => !mark.Exists(), seconds: 6);
    }

    [Fact]
    public void A_level_keeps_its_map_in_the_profile_and_opens_again_with_what_is_kept_there()
    {
        var profile = Directory.CreateTempSubdirectory("pellit");
        try
        {
            var pictures = new PictureCache(profile.FullName);
            // The first playthrough is closed before the second opens, so nothing but the folder
            // links the two.
            using (var first = new Playthrough(Port, new PlayOptions { Pictures = pictures }))
            {
                // Reading the pixels waits for the painting in the background, however long a loaded machine takes over it.
                var painted = first.Find<GameManager>().Minimap.mapTexture!;
                _ = painted.Pixels;

                // Kept, and then put in the place of what was kept, so that the next visit shows whether it reads it.
                File.Delete(Assert.Single(profile.GetFiles()).FullName);
                // Plain red, but with the painted map's name and size and kept under the id of the
                // Minimap's module. A level that painted its map anew would not show pure red in
                // the middle.
                var planted = Texture.Painted(painted.Name, painted.Width, painted.Height, _ => Colour.Hex(0xFF0000));
                _ = pictures.Keep(planted, typeof(Minimap).Module.ModuleVersionId).Pixels;
            }

            // As in the game's next run, which has only the files.
            using var again = new Playthrough(Port, new PlayOptions { Pictures = new PictureCache(profile.FullName) });
            var map = again.Find<GameManager>().Minimap.mapTexture!;
            Assert.Equal(Colour.Hex(0xFF0000), map.PixelAt(map.Width / 2, map.Height / 2));
        }
        finally
        {
            profile.Delete(recursive: true);
        }
    }

    [Fact]
    public void The_first_level_opened_at_once_on_an_empty_profile_has_its_map_in_its_first_picture()
    {
        // The folder is new and empty, so no kept picture can help and the map has to be painted
        // in time.
        var profile = Directory.CreateTempSubdirectory("pellit");
        try
        {
            // The playthrough has stepped the one frame that a fresh scene has before it is drawn.
            using var play = new Playthrough(Port, new PlayOptions { Pictures = new PictureCache(profile.FullName) });
            var map = play.Find<GameManager>().Minimap.mapTexture!;
            var drawn = play.World.Interface.PaintOverlays().Batches.ToArray().Select(batch => batch.Picture);
            // Being drawn is not enough, since an unpainted texture could be drawn too; the opaque
            // middle shows that the painting was done.
            Assert.Contains(map, drawn);
            Assert.True(map.PixelAt(map.Width / 2, map.Height / 2).A > 0);
        }
        finally
        {
            profile.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_pause_soon_after_a_resume_keeps_the_character_paused_and_the_cursor_free()
    {
        // The resume lets the character go a few frames late, and a pause may come in any of them.
        for (int frames = 0; frames <= 8; frames++)
        {
            // A new ground for each count, so that no earlier pause or resume can affect the next
            // round.
            using var ground = new ProvingGround();
            var play = ground.Play;
            play.Wait(0.2f);
            play.Tap(Key.Escape);
            play.Click("Resume");
            for (int frame = 0; frame < frames; frame++) play.Step();

            play.Tap(Key.Escape);
            // A full second outlasts the late release from the resume. Had the new pause not
            // cancelled it, the character would be going again by now.
            play.Wait(1);
            Assert.True(ground.Player.isPause, $"Paused {frames} frames after the resume, the character went on.");
            Assert.Equal(CursorMode.Free, play.World.Input.Cursor.Mode);
        }
    }

    [Fact]
    public void A_mark_of_harm_stays_through_a_pause_and_goes_with_the_hud_at_death()
    {
        using var ground = new ProvingGround();
        var play = ground.Play;
        CharacterHelper.CreateHitMarker(ground.Player, null, new Vector3(500, 0, 0));
        play.Wait(0.2f);
        play.Tap(Key.Escape);
        // Longer than a moment on purpose: the time spent in the pause must not use up the mark.
        play.Wait(3);
        Assert.Equal(1, MarksShown(play.World));
        play.Click("Resume");

        // Set directly, so that death comes in the next frame. The mark must go both from the
        // screen and from the player's list.
        ground.Player.PlayerHealth = 0;
        play.Step();
        Assert.False(ground.Player.UIManager.CharacterUI.MainObject!.Active);
        Assert.Equal(0, MarksShown(play.World));
        Assert.Empty(ground.Player.hitMarkers);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_label_of_a_level_is_clipped_or_overlaps(bool isPhone)
    {
        using var play = new Playthrough(Port, new PlayOptions
        {
            IsPhone = isPhone,
            ShowsHelp = true,
            BeforeStart = world => world.Preferences.SetInt(PreferenceKeys.Weapon, InventoryManager.SlotCount),
        });
        var manager = play.Find<GameManager>();
        play.PlugInGamepad();
        // The click at the end of one check opens the screen for the next, so these calls must
        // keep the order of the boards.
        play.AssertLegible(thenClick: "Next");
        play.AssertLegible(thenClick: "Start");
        play.Wait(2);

        var inventory = manager.PlayedCharacter!.WeaponManager;
        inventory.HealthKits = [new() { AddedValue = 100 }, new() { AddedValue = 25 }];
        // By keyboard the inventory is open while Tab is held, so the press here is paired with a
        // release below. On a phone the same button opens and closes it.
        if (isPhone) play.Click("Inventory button");
        else play.Press(Key.Tab);
        play.WaitUntil(() => inventory.inventoryIsOpened);
        play.AssertLegible();

        if (isPhone) play.Click("Inventory button");
        else play.Release(Key.Tab);
        play.Step();
        play.Tap(Key.Escape);
        play.AssertLegible(thenClick: "Options");
        play.AssertLegible();
        manager.SwitchMenu(GameManager.GameOverMenu);
        play.AssertLegible();
    }

    // A phone's usual shapes, the narrowest and the widest that the game is laid out for, and the smallest.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(960, 540)]
    public void No_touch_button_lies_on_another_on_the_widest_readouts_or_across_the_middle_and_the_move_ring_reaches_no_plate(
        int width, int height)
    {
        using var ground = new ProvingGround([.. Heroes.All], isPhone: true);
        ground.Play.World.Application.ScreenSize = new Vector2(width, height);
        var ui = ground.Manager.CurrentUIManager;
        // Three eights in both counts make the readout about as wide as it gets; the step after it
        // lays the plate out anew.
        ground.Player.HeldWeapon!.ActiveAttack.curAmmo = ground.Player.HeldWeapon.ActiveAttack.inventoryAmmo = 888;
        ground.Play.Step();

        var hud = ui.CharacterUI;
        // The buttons come first and the three plates last. The checks below tell them apart by
        // uiButtons.Length, so a new part must keep to this order.
        Component?[] parts = [.. ui.uiButtons, hud.mapMask, Plate(hud.Health), Plate(hud.WeaponAmmo)];
        var areas = parts.Select(part => (part!.Object.Name, part.Object.Require<AnchoredRect>().ScreenArea)).ToList();
        // Each pair is compared once, as a part is set only against those after it. The names of
        // the pairs that overlap are what a failure prints.
        Assert.Empty(
            from one in areas.Index()
            from other in areas.Skip(one.Index + 1)
            where !one.Item.ScreenArea.Intersection(other.ScreenArea).IsEmpty
            select $"{one.Item.Name} and {other.Name}");

        // The crosshair, the horizon and the enemies that come into sight along it lie in the middle fifth of the height.
        var middle = new Rect(new Vector2(0, height * 0.4f), new Vector2(width, height * 0.6f));
        // At a height of 720 the band runs from 288 to 432, across the whole width. Only buttons
        // are held to it, not the plates.
        Assert.Empty(areas.Take(ui.uiButtons.Length).Where(button => !button.ScreenArea.Intersection(middle).IsEmpty).Select(button => button.Name));

        // The ring is drawn round the thumb, which the stick takes anywhere in the lower left quarter.
        var ringHalf = ui.moveStickOutline!.Require<AnchoredRect>().ScreenArea.Size / 2;
        // The ring's centre may be anywhere from the corner to the middle of the screen, so its
        // reach is that quarter widened by half a ring. With a half of 100 on 1280 by 720 it would
        // run from (-100, -100) to (740, 460).
        var ringReach = new Rect(-ringHalf, ground.Screen / 2 + ringHalf);
        Assert.All(areas.Skip(ui.uiButtons.Length), plate => Assert.True(plate.ScreenArea.Intersection(ringReach).IsEmpty, plate.Name));

        // Goes from a readout's label up to the row that holds it, as the row is what takes up
        // room. A missing label or row gives null, which fails the test where the areas are read.
        static RowLayout? Plate(Label? readout) => readout?.Object.GetInParents<RowLayout>();
    }

    /// <summary>Counts the marks of harm that can be seen, faint ones too.</summary>
    internal static int MarksShown(World world) =>
        world.FindAll<HitMarker>().Count(mark => mark.Object.Require<TextureImage>().Alpha > 0);
}
