using static Halvorne.Pellit.Scripts.NetworkHelper;

namespace Halvorne.Pellit.Scripts;

// Reaching the room server, and staying with it.
public sealed partial class Lobby
{
    const string Disconnected = "Disconnected from Server";
    const float RetrySeconds = 5, RelaunchSeconds = 3;

    /// <summary>A page that answers while the server can be reached. It is asked for in the background, and answers in a later frame.</summary>
    public string checkConnectionServer = "";
    public bool checkInternetConnection = true;

    /// <summary>The server's lobby has been joined, and the connection holds.</summary>
    public bool isConnected;

    /// <summary>The player left the last match by asking for another.</summary>
    public bool launchAgain;

    /// <summary>The region list has not been bound yet.</summary>
    bool firstTake = true;

    Dropdown? RegionList => Screens.MainMenu.RegionsDropdown;

    public void ChangeRegion(int row)
    {
        Client.Disconnect();
        Network.Connect(ConvertRegionToCode(row));
    }

    public override void OnConnected()
    {
        if (!Client.IsInLobby) Client.JoinLobby();
    }

    public override void OnLobbyEntered()
    {
        ShowPing();
        OfferRegions();
        SetConnected(true);
        if (!launchAgain) return;

        launchAgain = false;
        Preferences.SetInt(PreferenceKeys.LaunchAgain, 0);
        CallAfter(RelaunchSeconds, RandomRoomClick);
    }

    public override void OnDisconnected(string reason)
    {
        ShowStatus(Disconnected);
        SetConnected(false);
        ForgetRooms();

        // While the probe answers nothing is done: a change of region connects again by itself.
        if (!checkInternetConnection) RetryLater();
        else Check(whenOnline: null);
    }

    void TakeRelaunchRequest()
    {
        launchAgain = Preferences.GetInt(PreferenceKeys.LaunchAgain) == 1;
        if (launchAgain) Preferences.SetInt(PreferenceKeys.LaunchAgain, 0);
    }

    void GoOnline()
    {
        RegionList?.Options.Clear();
        RegionList?.Options.AddRange(NetworkRegions);
        SetConnected(false);
        ShowStatus(Disconnected);

        if (!checkInternetConnection) Connect();
        else Check(whenOnline: Connect);
    }

    // A client that is connected already gets no report unless it asks for the lobby again.
    void Connect()
    {
        if (Client.IsConnected) Client.JoinLobby();
        else Network.Connect();
    }

    /// <summary>Probes, and waits for the internet if the probe fails. A wait that is under way goes on whatever this probe finds.</summary>
    void Check(Action? whenOnline)
    {
        StopRoutine(nameof(Checking));
        StartRoutine(Checking(whenOnline), nameof(Checking));
    }

    Routine Checking(Action? whenOnline)
    {
        var probe = Helper.RequestHtmlFromUri(checkConnectionServer);
        while (!probe.IsAnswered) yield return Wait.Frame;

        if (IsEmpty(probe)) WaitForInternet();
        else whenOnline?.Invoke();
    }

    static bool IsEmpty(PageRequest probe) => Helper.HtmlOf(probe).Length == 0;

    void WaitForInternet()
    {
        ShowStatus("No Internet Connection");
        UIHelper.Hide(RegionList);
        RetryLater();
    }

    void RetryLater()
    {
        StopRoutine(nameof(Checking));
        StopRoutine(nameof(Retry));
        StartRoutine(Retry(), nameof(Retry));
    }

    Routine Retry()
    {
        while (true)
        {
            yield return Wait.Seconds(RetrySeconds);
            if (!checkInternetConnection) break;

            var probe = Helper.RequestHtmlFromUri(checkConnectionServer);
            while (!probe.IsAnswered) yield return Wait.Frame;

            if (!IsEmpty(probe)) break;
        }

        ShowStatus(Disconnected);
        UIHelper.SetActive(RegionList, true);
        Connect();
    }

    void OfferRegions()
    {
        if (RegionList is not { } list) return;

        list.Object.Active = true;
        if (!firstTake) return;

        // Set before it is bound, or showing the region would change it.
        list.Value = ConvertCodeToRegion(Client.Region);
        list.Changed.Add(ChangeRegion);
        firstTake = false;
    }

    void SetConnected(bool connected)
    {
        isConnected = connected;
        var menu = Screens.MainMenu;
        foreach (var button in UIHelper.Present(menu.PlayButton, menu.AllRoomsButton, menu.CreateRoomButton))
            button.Interactable = connected;
    }

    void ShowPing() => ShowStatus($"Connected | Ping - {Client.Ping} ms");

    void ShowStatus(string status) => Screens.MainMenu.ConnectionStatus?.Text = status;
}
