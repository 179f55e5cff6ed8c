/*
 * Turns the command line into PlayOptions, runs one Playthrough with them and maps its outcome to
 * an exit code. Validators reject bad values and combinations while parsing, so the action that
 * starts the game gets only options that passed. The run's log goes to the error stream, which
 * leaves standard output to the report alone.
 */
using System.CommandLine;

namespace Velmora.Autoplay;

/// <summary>The command line. The report is the last line of the output, one JSON object; what happened goes to errors.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var seed = new Option<int>("--seed") { Description = "Seeds the game's dice and the player's own choices", HelpName = "N" };
        // Nullable and without a default factory, so that an omitted option stays distinct from a
        // given 1; the default is filled in when the options are built.
        var flights = new Option<int?>("--flights") { Description = "Landings to make (1 by default)", HelpName = "N" };
        var untilComplete = new Option<bool>("--until-complete") { Description = "Play on until everything is owned" };
        var style = new Option<PlayStyle>("--style")
        {
            Description = "careful follows the guide and buys what it can; careless neglects everything; random mixes in noise",
            DefaultValueFactory = _ => PlayStyle.Careful,
        };
        style.AcceptOnlyFromAmong("careful", "careless", "random");
        var errand = new Option<Errand>("--errand")
        {
            Description = "home goes home and stays; plane buys the next plane, with the debug key for coins",
            DefaultValueFactory = _ => Errand.None,
        };
        errand.AcceptOnlyFromAmong("none", "home", "plane");
        var saveDir = new Option<string?>("--save-dir") { Description = "The save folder (a fresh one by default)", HelpName = "DIR" };
        var shots = new Option<string?>("--shots")
        {
            Description = "Play in a window and save a picture of each phase and screen as it is first met",
            HelpName = "DIR",
        };
        var ledger = new Option<string?>("--ledger")
        {
            Description = "Append what the save should hold, a line at each change, for a harness that kills the game",
            HelpName = "FILE",
        };
        flights.Validators.Add(result =>
        {
            // An omitted option is null, which doesn't match the pattern and passes; 0 and
            // negative numbers are refused.
            if (result.GetValueOrDefault<int?>() is < 1)
            {
                result.AddError("--flights needs a number of at least 1.");
            }
        });

        var command = new RootCommand("Plays Velmora through the pointer and reports how it went.")
        {
            seed, flights, untilComplete, style, errand, saveDir, shots, ledger,
        };
        command.Validators.Add(result =>
        {
            // Asks whether both options are present, not what they hold, so even --flights 1
            // clashes with --until-complete.
            if (result.GetResult(flights) is not null && result.GetResult(untilComplete) is not null)
            {
                result.AddError("--flights and --until-complete exclude each other.");
            }
        });
        // Paths become absolute here, against the folder the command was started in. An omitted
        // one stays null, which Playthrough reads as a temporary save folder, no window or no
        // ledger.
        command.SetAction(parsed => Play(new PlayOptions
        {
            Seed = parsed.GetValue(seed),
            Flights = parsed.GetValue(flights) ?? 1,
            UntilComplete = parsed.GetValue(untilComplete),
            Style = parsed.GetValue(style),
            Errand = parsed.GetValue(errand),
            SaveFolder = parsed.GetValue(saveDir) is { } folder ? Path.GetFullPath(folder) : null,
            ShotsFolder = parsed.GetValue(shots) is { } pictures ? Path.GetFullPath(pictures) : null,
            LedgerFile = parsed.GetValue(ledger) is { } record ? Path.GetFullPath(record) : null,
        }));
        // Without a token replacer, an argument that begins with @ is taken as it stands and not
        // expanded as a response file.
        return command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null }).Invoke();
    }

    private static int Play(PlayOptions options)
    {
        try
        {
            Report report = new Playthrough(options).Run(Console.Error);
            Console.Out.WriteLine(report.ToJson());
            // The report is printed either way; a single error or a stuck run is enough for exit
            // code 1.
            return report.Errors == 0 && !report.Stuck ? 0 : 1;
        }
        catch (StorageException refusal)
        {
            // Here no report was made: standard output stays empty and only the message is shown.
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }
}
