/*
 * Turns the SVG pictures of one asset folder into PNG files through Stamp, which skips those whose
 * inputs are unchanged. Run is a lazy iterator, so a picture is baked only when the caller asks
 * for its output path.
 */
namespace Lantern.Packer.Pictures;

/// <summary>Bakes the pictures that the practice server hands out over HTTP into plain PNG files.</summary>
static class WebPictureStep
{
    public const string Folder = "practice";

    public static IEnumerable<string> Run(Workspace workspace)
    {
        foreach (var source in workspace.Sources(Folder, "*.svg").Where(PictureSources.IsPicture))
        {
            var name = Path.GetFileNameWithoutExtension(source);
            var output = Path.Combine(workspace.Content, "Practice", name + ".png");
            Stamp.Refresh(workspace, output, [source], read =>
            {
                // Whatever Load adds to the set is stamped as an input too, so a later change to
                // it bakes the PNG again.
                var picture = PictureSources.Load(workspace, Folder, read).Single(picture => picture.Name == name);
                using var image = new SvgRenderer(workspace.Fonts).Render(picture);
                using var png = image.Encode();
                return png.ToArray();
            });
            yield return output;
        }
    }
}
