using System.CommandLine;
using Lantern.Scenes;
using Lantern.Workbench.Gallery;

var filter = new Argument<string>("FILTER") { Description = "A prefix of scene names", DefaultValueFactory = _ => "" };
return new RootCommand("Lists, photographs, times and soaks Lantern's scenes") { List(), Gallery() }.Parse(args).Invoke();

Command List()
{
    var command = new Command("list", "Prints the scene names") { filter };
    command.SetAction(given => WithScenes(given, scenes =>
    {
        Console.WriteLine(string.Join('\n', scenes.Select(scene => scene.Name)));
        return 0;
    }));
    return command;
}

Command Gallery()
{
    var folder = new Argument<string>("DIR") { Description = "Where the pictures and the contact sheets go" };
    var language = new Option<string>("--language") { Description = "Only this language" }.AcceptOnlyFromAmong([.. Staging.Languages]);
    var layout = new Option<string>("--layout") { Description = "Only this layout" }.AcceptOnlyFromAmong(Shot.Layouts);
    var checkOnly = new Option<bool>("--check-only") { Description = "Runs the checks and writes nothing" };
    var command = new Command("gallery", "Photographs and checks scenes in each layout and language")
    {
        folder, filter, language, layout, checkOnly,
    };
    command.SetAction(given => WithScenes(given, scenes => new GalleryRun(given.GetValue(checkOnly) ? null : given.GetValue(folder)).Run(
    [
        .. from scene in scenes
           from shape in given.GetValue(layout) is { } one ? [one] : Shot.Layouts
           from tongue in given.GetValue(language) is { } one ? [one] : Staging.Languages
           select new Shot(scene, shape, tongue),
    ])));
    return command;
}

int WithScenes(ParseResult given, Func<IReadOnlyList<Scene>, int> run)
{
    var prefix = given.GetRequiredValue(filter);
    if (Scene.Find(prefix) is { Count: > 0 } scenes)
        return run(scenes);

    Console.Error.WriteLine($"No scene's name begins with '{prefix}'.");
    return 1;
}
