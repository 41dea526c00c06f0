/*
 * Defines the command line of the Packer and passes its exit code back to the shell. Each of the
 * three verbs goes through Run, which opens the workspace around the current directory and turns
 * faults in asset sources into plain error lines.
 */
using System.CommandLine;
using Lantern.Packer;
using Lantern.Packer.Pictures;
using Lantern.Packer.Sounds;

var pack = new Argument<string>("pack") { Description = "A folder of assets/." };
var picture = new Argument<string>("out.png");
var folder = new Argument<string>("folder");
var prefix = new Argument<string>("prefix") { Description = "Only the names that begin so.", DefaultValueFactory = _ => "" };

var bake = new Command("bake", "Bakes what has changed in assets/ into artifacts/content/.");
bake.SetAction(_ => Run(Bakery.Bake));

var preview = new Command("preview", "Draws a pack's pictures on one labelled sheet.") { pack, picture, prefix };
preview.SetAction(line => Run(workspace =>
    ContactSheet.Write(workspace, line.GetRequiredValue(pack), line.GetRequiredValue(prefix), line.GetRequiredValue(picture))));

var wav = new Command("wav", "Writes a pack's sounds as WAV files.") { pack, folder, prefix };
wav.SetAction(line => Run(workspace =>
    WavExport.Write(workspace, line.GetRequiredValue(pack), line.GetRequiredValue(prefix), line.GetRequiredValue(folder))));

return new RootCommand("Turns Lantern's asset sources into packs and tables.") { bake, preview, wav }.Parse(args).Invoke();

// Gives 0 on success and 1 when the error consists only of source faults. Another kind of error,
// even one mixed in with source faults, leaves the filter's list empty and is not caught here.
static int Run(Action<Workspace> verb)
{
    try
    {
        verb(Workspace.Around(Environment.CurrentDirectory));
        return 0;
    }
    catch (Exception error) when (SourceException.Within(error) is { Count: > 0 } faults)
    {
        // Parallel work can meet the same fault more than once, so equal messages are printed
        // once.
        foreach (var message in faults.Select(fault => fault.Message).Distinct())
        {
            Console.Error.WriteLine(message);
        }

        return 1;
    }
}
