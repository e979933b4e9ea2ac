/*
 * Turns the command line into a running server and an exit code. Run parses the options, leaves
 * help to the command-line library, checks the addresses and hands over to Serve, which starts the
 * server, prints where it listens and waits for shutdown. The code is 0 after an orderly stop, 1
 * when the server fails and 2 when an option is refused; both failures print their reason through
 * Refuse.
 */
using System.CommandLine;
using System.CommandLine.Help;
using Microsoft.Extensions.Hosting;

namespace TovrelGame.Server;

/// <summary>Reads the options and serves until it is told to stop.</summary>
internal static class ServeCommand
{
    private const string DefaultUrl = "http://127.0.0.1:5087";
    private const int FailedExitCode = 1;
    private const int BadOptionExitCode = 2;

    /// <summary>
    /// DoNotVerify gives the path even when the system folder doesn't exist yet; DatabaseServer
    /// creates whatever is missing.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "TovrelServer");

    public static async Task<int> Run(string[] args)
    {
        var urls = new Option<string>("--urls") { HelpName = "URL", Description = $"Where to listen; {DefaultUrl} unless given." };
        var data = new Option<string>("--data") { HelpName = "DIR", Description = "The folder of the database." };
        var serve = new Command("serve", "Hosts Tovrel's online matches.") { urls, data, new HelpOption() };

        var parsed = serve.Parse(args);
        if (parsed.Errors.Count > 0)
            return Refuse($"{parsed.Errors[0].Message} Try ./serve --help.", BadOptionExitCode);
        // The command has no action of its own, so one found here comes from the help option.
        if (parsed.Action is not null)
            return await parsed.InvokeAsync();

        // The web server would take a mistyped host for "every interface".
        var addresses = parsed.GetValue(urls) ?? DefaultUrl;
        // One bad part refuses the whole list. A trailing semicolon does too, because it leaves an
        // empty part that is no address.
        if (!addresses.Split(';').All(IsAddress))
            return Refuse($"--urls takes an address such as {DefaultUrl} or http://0.0.0.0:5087, not '{addresses}'.", BadOptionExitCode);
        return await Serve(addresses, parsed.GetValue(data) ?? DefaultDataFolder);
    }

    private static bool IsAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var url)
        && url.Scheme == Uri.UriSchemeHttp
        && (url.HostNameType is UriHostNameType.IPv4 or UriHostNameType.IPv6 || url.Host == "localhost");

    private static async Task<int> Serve(string urls, string dataFolder)
    {
        try
        {
            await using var server = await DatabaseServer.Start(urls, dataFolder, TimeProvider.System);
            // Read after the start, so a port given as 0 is printed as the one that the system
            // chose.
            foreach (var url in server.Urls)
                Console.WriteLine($"Serving. Play with: ./play --online {url}");
            await server.WaitForShutdownAsync();
            return 0;
        }
        catch (Exception exception)
        {
            return Refuse($"The server can't run: {exception.Message}", FailedExitCode);
        }
    }

    private static int Refuse(string reason, int exitCode)
    {
        Console.Error.WriteLine(reason);
        return exitCode;
    }
}
