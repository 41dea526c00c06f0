/*
 * Defines the workbench's command line and starts the command that was asked for. Each local
 * function builds one command: its arguments, its options and an action whose result becomes the
 * exit code. The list, gallery and bench commands share the filter argument and go through
 * WithScenes, which finds the scenes or reports that there are none. The table, soak and rush
 * commands take their own input and hand it to BudgetTable, SoakCommand and LoadRun.
 */
using System.CommandLine;
using Lantern.Desktop;
using Lantern.Scenes;
using Lantern.Workbench.Bench;
using Lantern.Workbench.Gallery;
using Lantern.Workbench.Rush;
using Lantern.Workbench.Soak;

// One instance serves three commands, so WithScenes can read it whichever was given. It must be
// assigned before the next statement, which calls the functions that use it.
var filter = new Argument<string>("FILTER") { Description = "A prefix of scene names", DefaultValueFactory = _ => "" };
return new RootCommand("Lists, photographs, times and soaks Lantern's scenes") { List(), Gallery(), Bench(), Table(), Soak(), Rush() }.Parse(args).Invoke();

Command List()
{
    var command = new Command("list", "Prints the scene names") { filter };
    command.SetAction(given => WithScenes(given, scenes =>
    {
        // One name a line, with nothing around it, so that other tools can read the output.
        Console.WriteLine(string.Join('\n', scenes.Select(scene => scene.Name)));
        return 0;
    }));
    return command;
}

Command Gallery()
{
    var folder = new Argument<string>("DIR") { Description = "Where the pictures and the contact sheets go" };
    // A value outside the list is refused at parsing, so the action below sees a known language or
    // null; the same goes for the layout.
    var language = new Option<string>("--language") { Description = "Only this language" }.AcceptOnlyFromAmong([.. Staging.Languages]);
    var layout = new Option<string>("--layout") { Description = "Only this layout" }.AcceptOnlyFromAmong(Shot.Layouts);
    var checkOnly = new Option<bool>("--check-only") { Description = "Runs the checks and writes nothing" };
    var command = new Command("gallery", "Photographs and checks scenes in each layout and language")
    {
        folder, filter, language, layout, checkOnly,
    };
    // A null folder makes GalleryRun check without writing. One shot is made for each scene,
    // layout and language that remains: with no options, a scene gives two pictures a language,
    // and an upright one gives only its portrait. Naming a layout or a language replaces the whole
    // list by that one.
    command.SetAction(given => WithScenes(given, scenes => new GalleryRun(given.GetValue(checkOnly) ? null : given.GetValue(folder)).Run(
    [
        .. from scene in scenes
           from shape in given.GetValue(layout) is { } one ? [one] : Shot.Layouts
           where !scene.IsUpright || shape == "portrait"
           from tongue in given.GetValue(language) is { } one ? [one] : Staging.Languages
           select new Shot(scene, shape, tongue),
    ])));
    return command;
}

Command Bench()
{
    var command = new Command("bench", "Times scenes in a real window, after the floor that they are measured against") { filter };
    // The window is opened only after some scene has matched, so a mistyped filter ends without
    // one. The using closes it when the last scene is timed or one throws. Report's result is the
    // exit code.
    command.SetAction(given => WithScenes(given, scenes => StartupException.Report(() =>
    {
        using var bench = new BenchRun();
        bench.Run(scenes);
    })));
    return command;
}

Command Table()
{
    // The order of the files matters: where a scene occurs twice, BudgetTable shows the later
    // line.
    var files = new Argument<string[]>("FILE")
    {
        Description = "Files of the bench's lines, one run each; a later line of a scene stands for it",
        Arity = ArgumentArity.OneOrMore,
    };
    // With 0, only the scenes over a budget are shown.
    var slowest = new Option<int>("--slowest") { Description = "How many of each group's slowest scenes to show", DefaultValueFactory = _ => 3 };
    var command = new Command("table", "Prints in markdown each group's slowest scenes and those over a budget") { files, slowest };
    command.SetAction(given => BudgetTable.Print(given.GetRequiredValue(files), given.GetValue(slowest), Console.Out));
    return command;
}

Command Soak()
{
    var group = new Argument<string>("GROUP") { Description = "The first half of its scenes' names" };
    // Required, so that a missing value is a parsing error and not a run of zero rounds.
    var rounds = new Option<int>("--rounds") { Description = "How many rounds to play", HelpName = "N", Required = true };
    var faults = new Option<bool>("--faults") { Description = "Adds cut lines and dropped, late and mangled frames" };
    var seed = new Option<int>("--seed") { Description = "Decides all that is random", HelpName = "S", DefaultValueFactory = _ => 1 };
    var command = new Command("soak", "Plays rounds with random presses") { group, rounds, faults, seed };
    // The numbers shape the command, while the group goes to Run, which gives the exit code.
    command.SetAction(given =>
        new SoakCommand(given.GetValue(rounds), given.GetValue(seed), given.GetValue(faults)).Run(given.GetRequiredValue(group)));
    return command;
}

Command Rush()
{
    // "all" is accepted here beside the names that RushLoads lists, so RushLoads.Make must
    // understand it as well.
    var load = new Option<string>("--load") { Description = "Which load to put on the server", DefaultValueFactory = _ => "logins" }
        .AcceptOnlyFromAmong([.. RushLoads.Names, "all"]);
    // Nullable, so that RushLoads.Make can tell a count that was left out from one that was given.
    var clients = new Option<int?>("--clients") { Description = "How many clients make the load", HelpName = "N" };
    var isShort = new Option<bool>("--short") { Description = "A short form of each load, all at once, as the checks run it" };
    var program = new Option<string>("--practice")
    {
        Description = "The practice server's program to load; by default the one built beside the workbench",
        HelpName = "FILE",
    };
    // Hidden from the help. The option's name is a constant of LoadProcess, so that both sides use
    // the same spelling.
    var onto = new Option<int?>(LoadProcess.Onto) { Description = "Puts the load alone on a server at this port", Hidden = true };
    var command = new Command("rush", "Puts a load on a practice server on a real port while a whole client plays at a table")
    {
        load, clients, isShort, program, onto,
    };
    command.SetAction(given =>
    {
        // The raw arguments go along with the parsed ones, so LoadRun has the command line as it
        // was typed.
        var run = new LoadRun(RushLoads.Make(given.GetRequiredValue(load), given.GetValue(clients), given.GetValue(isShort)), given.GetValue(program), args);
        // With a port, the load is put on the server that listens there; without one, Run does the
        // whole job.
        return given.GetValue(onto) is { } port ? run.PutOn(port) : run.Run();
    });
    return command;
}

// Runs an action on the scenes that the filter finds and passes its exit code on. When none is
// found, it says so on the error stream and gives 1, so an action can count on at least one scene.
int WithScenes(ParseResult given, Func<IReadOnlyList<Scene>, int> run)
{
    var prefix = given.GetRequiredValue(filter);
    if (Scene.Find(prefix) is { Count: > 0 } scenes)
        return run(scenes);

    Console.Error.WriteLine($"No scene's name begins with '{prefix}'.");
    return 1;
}
