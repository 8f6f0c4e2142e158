/*
 * Reads the command line and runs a room server until a stop signal arrives. The root command's
 * action turns the option values into an endpoint and a limit for Serve, whose return value
 * becomes the exit code of the process. Serve starts the server, blocks in WaitForStopSignal and
 * disposes the server on its way out, whether by signal or by exception.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Halvorne.Pellit.Rooms;

var port = new Option<ushort>("--port")
{
    Description = "The port for rooms (UDP) and for the connectivity probe (TCP); 0 lets the system choose.",
    HelpName = "N",
    DefaultValueFactory = _ => ServerAddress.DefaultPort,
};
var bind = new Option<IPAddress>("--bind")
{
    Description = "The IPv4 address to listen on; 0.0.0.0 stands for all of this machine's.",
    HelpName = "ADDRESS",
    DefaultValueFactory = _ => IPAddress.Any,
    CustomParser = result =>
    {
        // The family check is needed because TryParse also accepts IPv6, such as ::1.
        if (IPAddress.TryParse(result.Tokens[0].Value, out var address) && address.AddressFamily == AddressFamily.InterNetwork)
            return address;

        result.AddError($"'{result.Tokens[0].Value}' is not an IPv4 address.");
        return null;
    },
};

var perAddress = new Option<int>("--clients-per-address")
{
    Description = "How many games may connect from one address, as from the players of one household or network. It also sets how "
        + "fast they may join rooms: each may come in at once, and then join once in 8 s.",
    HelpName = "N",
    DefaultValueFactory = _ => RoomServer.DefaultConnectionsPerAddress,
    Validators = { result => { if (result.GetValueOrDefault<int>() < 1) result.AddError("--clients-per-address must be 1 or more."); } },
};

var command = new RootCommand("Runs a Pellit room server until Ctrl+C.") { port, bind, perAddress };
command.SetAction(arguments => Serve(new(arguments.GetRequiredValue(bind), arguments.GetValue(port)), arguments.GetValue(perAddress)));
return command.Parse(args).Invoke();

static int Serve(IPEndPoint local, int perAddress)
{
    try
    {
        using var server = RoomServer.Start(local, Log, perAddress);
        // The port comes from the server, not from the request: with --port 0, local.Port would
        // print 0 instead of the one chosen.
        Log($"Listening on {local.Address}:{server.Address.Port}. Press Ctrl+C to stop.");
        WaitForStopSignal();
    }
    catch (SocketException fault)
    {
        Console.Error.WriteLine(fault.SocketErrorCode == SocketError.AddressAlreadyInUse
            ? $"Port {local.Port} is taken, perhaps by another server or by a game that hosts its own. Choose another with --port."
            : $"Cannot listen on {local}: {fault.Message}");
        return 1;
    }

    Log("Stopped.");
    return 0;
}

static void WaitForStopSignal()
{
    // Disposal runs in reverse order, so both handlers are unregistered before the event they set
    // is disposed.
    using var stop = new ManualResetEventSlim();
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
    stop.Wait();

    void OnSignal(PosixSignalContext signal)
    {
        // Without this the default handling would end the process before Serve could dispose the
        // server and log the stop.
        signal.Cancel = true;
        stop.Set();
    }
}

static void Log(string line) => Console.WriteLine($"{DateTime.Now:HH:mm:ss} {line}");
