/*
 * Drives the real lobby through its buttons and text fields and checks what it stores, lists and
 * lets in. Arrive starts one client per player, and clients meet only through the server's room
 * list, so most checks on another player's room wait for that list to catch up. Preferences
 * outlive a client, which lets one test start a second client on the choices of the first.
 */
using static Halvorne.Pellit.Scripts.NetworkHelper;

namespace Halvorne.Pellit.Scripts.Tests.Multiplayer;

public class LobbyTests
{
    [Fact]
    public void Choices_are_kept_over_a_restart_and_stored_ones_out_of_range_fall_back()
    {
        using var tournament = new Tournament();
        var preferences = new Preferences();
        foreach (var key in new[] { PreferenceKeys.GameModeIndex, PreferenceKeys.WeaponIndex, PreferenceKeys.AvatarIndex })
            preferences.SetInt(key, 99);
        preferences.SetInt(PreferenceKeys.MapIndex, -1);
        // Only 2 and 0 can be used here, since x is no number and 99 is out of range. Remove then
        // takes the 0 away and the Minigun adds 6, which gives the 2 and 6 expected below.
        preferences.SetText(PreferenceKeys.SelectedWeapons, "2,x,99,0");
        var play = tournament.Arrive("Ann", preferences).Play;

        Array.ForEach(["Mode and map", "Team series", "Maps", "Rail depot", "Back"], play.Click);
        Array.ForEach(["Character", "Previous character", "Back"], play.Click);
        Array.ForEach(["Loadout", "Remove", "Minigun", "Equip", "Back"], play.Click);

        // With an empty name Arrive types nothing, so the nickname can come only from the stored
        // preferences.
        var again = tournament.Arrive("", preferences);
        Assert.Equal("Ann", again.World.Network.Client.Nickname);
        Assert.True(again.Sees("Team series \nRail depot"));
        Assert.Equal("Vanguard", preferences.GetText(PreferenceKeys.CharacterPrefabName));
        Assert.Equal([2, 6], again.Lobby.selectedWeapons);
        Assert.StartsWith(
            "Players - [min: 2  max: 10]  |  Target Score - 400  |  Rounds - 3  |  Time Limit - 4 min.\n\n",
            again.Lobby.currentUIManager.MultiplayerGameLobby.GameModesMenu.Info!.Text);
    }

    [Fact]
    public void A_locked_room_turns_away_a_wrong_password_and_quick_play_but_admits_a_namesake_who_knows_it()
    {
        using var tournament = new Tournament();
        var (host, guest, passer) = (tournament.Arrive("Sam"), tournament.Arrive("Sam"), tournament.Arrive("Cat"));
        host.Play.Click("Create room");
        host.Play.TypeInto("Room name", "<b>Den");
        host.Play.TypeInto("Optional", "sesame");
        host.Play.Click("Create");
        guest.Play.Click("Rooms");
        guest.Play.WaitUntil(() => guest.Sees("1 / 10"));
        // The list shows others that a password is set, but not what it is.
        Assert.Equal("*", guest.Lobby.AllRooms[0][RoomKeys.Password].Text);

        passer.QuickPlay();
        // Quick play must pass over the locked room, so Cat ends up in one of her own, which the
        // guest then sees listed beside it.
        Assert.NotEqual(host.Room.Name, passer.Room.Name);

        guest.Play.WaitUntil(() => guest.Sees("Auto Generated Room"));
        // The markup in the name has to stay plain text, or no button would carry the name as it
        // was typed.
        guest.Play.Click("<b>Den");
        // Differs from the password in its capital letter alone, so the comparison must heed case.
        guest.Play.TypeInto("Password", "Sesame");
        guest.Play.Click("Join");
        guest.Play.WaitUntil(() => guest.Sees("Wrong Password!"));
        // After the refusal the field is found by the error text, which has taken the place of its
        // former label.
        guest.Play.TypeInto("Wrong Password!", "sesame");
        guest.Play.Click("Join");
        host.Play.WaitUntil(() => host.Room.Players is [_, { HasProperties: true }]);
        Assert.Matches(@"^Sam \(\d{3,4}\)$", host.Room.Players[1].Nickname);
    }

    [Fact]
    public void A_lone_player_is_back_in_a_working_lobby_after_23_seconds()
    {
        using var tournament = new Tournament();
        var ann = tournament.Arrive("Ann");
        ann.QuickPlay();

        // WaitUntil returns the seconds it took: 20 until the message and 3 more until the lobby,
        // together the 23 of the test's name.
        Assert.Equal(20, ann.Play.WaitUntil(() => ann.Sees("Not enough players to start"), seconds: 25), 0.2f);
        Assert.Equal(3, ann.Play.WaitUntil(() => ann.IsInLobby), 0.3f);

        // The second visit starts connected already.
        ann.World.Scenes.Load(0);
        ann.Play.Wait(0.5f);
        ann.QuickPlay();
    }

    [Fact]
    public void Rooms_of_unknown_modes_and_of_another_region_are_not_offered()
    {
        using var tournament = new Tournament();
        var (ann, bob, cheat) = (tournament.Arrive("Ann"), tournament.Arrive("Bob"), tournament.Arrive("Eve"));
        cheat.Lobby.Enabled = false;
        // No mode has index 99, so clients cannot tell which rules such a room plays by and must
        // leave it out of their lists.
        cheat.World.Network.Client.CreateRoom("forged", MatchRoom.For(new GameMode(), modeIndex: 99, mapIndex: 0, "", hasPassword: false));
        ann.QuickPlay();
        bob.Play.Wait(2);
        Assert.Equal([ann.Room.Name], bob.Lobby.AllRooms.Select(room => room.Name));

        bob.Play.Click("Region");
        bob.Play.Click("Japan");
        bob.Play.Wait(2);

        // Bob has to come back to a lobby in the new region, where Ann's room must no longer be
        // listed.
        Assert.True(bob.IsInLobby);
        Assert.Equal("jp", bob.World.Network.Client.Region);
        Assert.Empty(bob.Lobby.AllRooms);
    }
}
