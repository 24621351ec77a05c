using Brevantor.Game.Shell.Localization;

namespace Brevantor.Playtest.Commands;

/// <summary>
/// Writes, one a line, every text that the main scene puts on its screens (home and all it opens), in English, as a
/// list for a translator. A line break inside a text is written as \n.
/// </summary>
internal static class TextsCommand
{
    public static void Run(string folder)
    {
        var save = Directory.CreateTempSubdirectory("brevantor-texts-");
        try
        {
            using (var game = new Playthrough(new PlaythroughOptions(save.FullName)))
            {
                game.Start();
                game.GoHome();
                LocalizatorHelper.ExportTexts();
                game.Quit();
            }

            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, LocalizatorHelper.ExportName);
            File.Copy(Path.Combine(save.FullName, LocalizatorHelper.ExportName), path, overwrite: true);
            Console.WriteLine(path);
        }
        finally
        {
            save.Delete(recursive: true);
        }
    }
}
