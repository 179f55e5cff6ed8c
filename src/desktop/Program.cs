/*
 * Turns the command line into one run of the game: the options are declared and checked first,
 * then the parsed action builds a GameHost, whose result becomes the exit code.
 */
using System.CommandLine;
using System.CommandLine.Help;

namespace Velmora.Desktop;

/// <summary>The command line.</summary>
internal static class Program
{
    /// <summary>
    /// DoNotVerify returns the path even if the folder doesn't exist yet; an empty answer would
    /// leave "Velmora" relative to the working directory.
    /// </summary>
    private static string DefaultSaveFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Velmora");

    private static int Main(string[] args)
    {
        var saveDir = new Option<string>("--save-dir")
        {
            Description = "The folder for the save and the log",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultSaveFolder,
        };
        saveDir.Validators.Add(result =>
        {
            // Path.GetFullPath throws on an empty string, and a mistyped option, as in "--save-dir
            // --debug", would otherwise be taken as the folder.
            if (result.Tokens.Any(token => token.Value.Length == 0 || token.Value.StartsWith("--", StringComparison.Ordinal)))
            {
                result.AddError("--save-dir needs a folder.");
            }
        });
        var debugKeys = new Option<bool>("--debug-keys") { Description = "Enable the developers' keys; some wipe the save" };
        var command = new RootCommand("Velmora: run an airline, one flight at a time.") { saveDir, debugKeys };
        command.Directives.Clear();

        // Only the long forms: -h and -? would be options of their own.
        foreach (HelpOption help in command.Options.OfType<HelpOption>())
        {
            help.Aliases.Clear();
        }

        command.SetAction(parsed =>
        {
            string saveFolder = Path.GetFullPath(parsed.GetRequiredValue(saveDir));
            using var host = new GameHost(GameScenes.All, saveFolder, parsed.GetValue(debugKeys));
            return host.Run();
        });
        return command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null }).Invoke();
    }
}
