using Brevantor.Art.Theme;

namespace Brevantor.Game.Levels.Border.Scene;

/// <summary>A search tool's button, by its parts.</summary>
public sealed record ToolButton(CaptionButton Button, Image Back, Image Icon, Label Caption);
