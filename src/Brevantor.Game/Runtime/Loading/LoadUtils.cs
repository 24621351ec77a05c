namespace Brevantor.Game.Runtime.Loading;

/// <summary>Reads files off the main thread, and resources on it. Results arrive on the main thread, later.</summary>
public static class LoadUtils
{
    public static void ReadTextFileAsync(string path, Action<string> onText, Action<Exception> onError)
    {
        var world = World.Current;
        Task.Run(() => File.ReadAllText(path)).ContinueWith(read => world.Post(() =>
        {
            if (read.Exception is { } failure)
            {
                onError(failure.GetBaseException());
            }
            else
            {
                onText(read.Result);
            }
        }));
    }

    /// <summary>The same, but a failure is also logged.</summary>
    public static void LoadTextFileAsync(string path, Action<string> onText, Action<Exception> onError) =>
        ReadTextFileAsync(path, onText, exception =>
        {
            Log.Error($"Error reading file: {exception}");
            onError(exception);
        });

    /// <summary>Delivers none when there is no such resource.</summary>
    public static void LoadSingleProductAsync(string path, Action<string?> onLoaded) =>
        World.Current.Post(() => onLoaded(BrevantorGame.Resources.Load(path)));
}
