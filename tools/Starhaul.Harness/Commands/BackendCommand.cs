/*
 * Serves the backend from a data folder until SIGINT or SIGTERM arrives. Run reads the options,
 * registers the signal handlers, starts the server through Listen and then blocks on an event that
 * the handlers set. A bad address, a busy port or an unusable folder ends in a StartupException
 * with a readable message. On the way out the server is disposed before the signal registrations,
 * so a second Ctrl+C cannot cut its shutdown short.
 */
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Starhaul.LocalServices;
using Starhaul.LocalServices.Backend;

namespace Starhaul.Harness;

/// <summary>Runs the backend alone, for several players, until it is interrupted.</summary>
public static class BackendCommand
{
    private const string DefaultUrl = "http://127.0.0.1:8710/";

    public static int Run(CommandLine arguments)
    {
        var url = arguments.Option("--urls") ?? DefaultUrl;
        var directory = Path.GetFullPath(arguments.Option("--data-dir") ?? DefaultDirectory());
        arguments.Rest(most: 0);
        var options = new BackendOptions(directory, Repository.LoadSettings().SigningText, TimeProvider.System, Repository.Assets)
        {
            EndPoint = ParseEndPoint(url),
        };

        using var stop = new ManualResetEventSlim();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        // Subscribed before the server is created, so that lines logged during its start are
        // printed too.
        Log.Written += (_, line) => Console.Error.WriteLine(line);
        using var server = Listen(options);
        Console.WriteLine($"Listening on {server.Address} with its data in {directory}");
        Console.WriteLine("Players join by setting STARHAUL_TARGET_HOST to this server's address. Ctrl+C stops it.");
        stop.Wait();
        return 0;

        void Stop(PosixSignalContext signal)
        {
            // Cancels the default handling, which would end the process at once. Run then returns
            // normally and disposes the server.
            signal.Cancel = true;
            stop.Set();
        }
    }

    /// <summary>
    /// Without DoNotVerify, a missing system folder would come back as an empty string, and the
    /// data would land under the current directory.
    /// </summary>
    private static string DefaultDirectory() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Starhaul-backend");

    private static IPEndPoint ParseEndPoint(string url) =>
        Uri.TryCreate(url.Replace("//*", "//0.0.0.0"), UriKind.Absolute, out var uri)
        && uri.Scheme == Uri.UriSchemeHttp
        && IPAddress.TryParse(uri.Host == "localhost" ? "127.0.0.1" : uri.Host, out var address)
            ? new IPEndPoint(address, uri.Port)
            : throw new StartupException($"--urls needs an address like {DefaultUrl}; for https, put a reverse proxy in front.");

    /// <summary>
    /// Turns socket and file faults into a StartupException that names folder and address; other
    /// exceptions pass through unchanged.
    /// </summary>
    private static BackendServer Listen(BackendOptions options)
    {
        try
        {
            OwnerOnly.CreateDirectory(options.DataDirectory);
            return new BackendServer(options);
        }
        catch (Exception fault) when (fault is SocketException || DataFolder.IsFileFault(fault))
        {
            throw new StartupException($"Cannot serve {options.DataDirectory} on {options.EndPoint}: {fault.Message}", fault);
        }
    }
}
