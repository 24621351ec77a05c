/*
 * Fills each selected sheet in a Studio of its own, with one Viewfinder shared by them all, then
 * saves it as a PNG under the sheet's name and prints the path.
 */
using Brevantor.Playtest.Gallery;

namespace Brevantor.Playtest.Commands;

/// <summary>Writes the contact sheets of the art kit.</summary>
internal static class GalleryCommand
{
    private const int PictureWidth = 720;

    public static void Run(string folder, string[] names)
    {
        var sheets = Catalogue.Select<SheetAttribute, Studio>(names);
        using var viewfinder = new Viewfinder(isForStills: true, PictureWidth);
        using var log = new LogWatch();
        foreach (var (info, fill) in sheets)
        {
            using var studio = new Studio(viewfinder);
            fill(studio);
            var path = Path.Combine(folder, info.Name + ".png");
            studio.Sheet.Save(path);
            Console.WriteLine(path);
        }

        // Comes after the loop, so a logged error is raised with the sheets already saved.
        log.ThrowOnError();
    }
}
