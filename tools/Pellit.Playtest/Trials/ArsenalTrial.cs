/*
 * Makes one picture sheet per weapon from a first-person range that holds the whole arsenal. Show
 * takes the pictures in the order they appear on the sheet, with each helper driving the game by
 * input and leaving it ready for the next, then switches weapons.
 */
using Halvorne.Pellit.Content.Weapons;
using Halvorne.Pellit.Playtest.Fixtures;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Playtest.Trials;

/// <summary>Every weapon through its holder's eyes: at rest, aimed, firing and reloading.</summary>
sealed class ArsenalTrial : Trial
{
    const int ReloadPictures = 4;

    public override void Show(Playthrough play, string folder)
    {
        foreach (var weapon in Arsenal.All)
        {
            play.WaitForWeapon();
            List<Texture> pictures = [play.Picture(), Aimed(play), .. Firing(play), .. Reloading(play)];
            Pictures.SaveSheet(pictures, columns: 4, Path.Combine(folder, $"{Name}-{weapon.Name}.png"));
            play.Wait(1.5f);
            // The sheet is named after the loop's weapon, so this key has to bring the weapons up
            // in the order of Arsenal.All.
            play.Tap(Key.Q);
        }
    }

    protected override IEnumerable<SceneObject> Build() => ShootingRange.Scene(Arsenal.All, CharacterHelper.CameraType.FirstPerson);

    static Texture Aimed(Playthrough play)
    {
        // Aiming is a toggle, so the second call takes the aim off again before firing starts.
        ToggleAim();
        var picture = play.Picture();
        ToggleAim();
        return picture;

        void ToggleAim()
        {
            play.Tap(Key.MouseRight);
            play.Wait(1);
        }
    }

    static Texture[] Firing(Playthrough play)
    {
        play.Attack.autoAttack = false;
        play.Press(Key.MouseLeft);
        // Waits for the attack itself instead of a fixed time, so the first picture catches its
        // start.
        play.WaitUntil(() => play.Hero.anim.IsOn(CharacterParams.Attack));
        play.Step();
        var first = play.Picture();
        play.Wait(0.2f);
        var second = play.Picture();
        play.Release(Key.MouseLeft);
        play.Wait(1);
        return [first, second];
    }

    static IEnumerable<Texture> Reloading(Playthrough play)
    {
        if (play.Attack.WeaponReload is not { } clip) yield break;

        play.Tap(Key.R);
        for (var picture = 0; picture < ReloadPictures; picture++)
        {
            // Spreads the pictures over the first two thirds of the clip: 3 seconds long, it is
            // pictured at about 0.5, 1, 1.5 and 2.
            play.Wait(clip.Length / (ReloadPictures + 2));
            yield return play.Picture();
        }
    }
}
