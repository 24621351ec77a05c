namespace Brevantor.Playtest.Bots;

/// <summary>Fills in text fields and drop-down lists.</summary>
public static class FormBot
{
    extension(Playthrough game)
    {
        /// <summary>The first live widget of a name, whether or not it is scrolled into view.</summary>
        public T Widget<T>(string name)
            where T : Widget =>
            game.World.Scenes.Trees.SelectMany(top => top.Tree()).OfType<T>().FirstOrDefault(it => it.Name == name)
            ?? throw new PlaytestFailure($"No {typeof(T).Name} '{name}' is showing.");

        public void Retype(string fieldName, string text)
        {
            var field = game.Widget<TextField>(fieldName);
            game.Tap(field);
            game.Press(Key.End);
            for (var left = field.Text.Length; left > 0; left--)
            {
                game.Press(Key.Backspace);
            }

            game.Type(text);
        }

        /// <summary>Scrolls the list that holds a button until it can be seen, and taps it.</summary>
        public void TapInList(string name)
        {
            var item = game.Widget<Button>(name);
            game.ScrollTo((ScrollView)item.Parent!.Parent!, item);
            game.Tap(item);
        }
    }
}
