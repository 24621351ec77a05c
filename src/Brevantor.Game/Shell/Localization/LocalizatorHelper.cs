using System.Text.RegularExpressions;

namespace Brevantor.Game.Shell.Localization;

/// <summary>Two chores of preparing the tables. Both write to the data folder.</summary>
public static partial class LocalizatorHelper
{
    public const string ExportName = "UIElemsExport.txt";

    /// <summary>Writes every registered text of the open scenes, one a line.</summary>
    public static void ExportTexts()
    {
        var lines = SceneStack.Current.FindAll<RegisteredText>(includeHidden: true)
            .Select(text => TrailingBreaks().Replace(text.data, "").ReplaceLineEndings("\\n"));
        Write(ExportName, lines, "Lines written to file successfully. Path: " + Device.Data.PathOf(ExportName));
    }

    /// <summary>Copies a text resource without its empty and repeated lines.</summary>
    public static void Remover(string inputFileName, string outputFileName)
    {
        if (BrevantorGame.Resources.Load(inputFileName) is { } text)
        {
            var lines = text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Distinct();
            Write(outputFileName, lines, "Duplicates removed and saved to " + outputFileName);
        }
        else
        {
            Log.Error("File not found: " + inputFileName);
        }
    }

    private static void Write(string name, IEnumerable<string> lines, string report)
    {
        if (Device.Data.Write(name, string.Join('\n', lines)))
        {
            Log.Info(report);
        }
    }

    /// <summary>Line breaks at the end of a text, and any white space after them.</summary>
    [GeneratedRegex(@"[\r\n]\s*$")]
    private static partial Regex TrailingBreaks();
}
