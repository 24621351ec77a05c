namespace Brevantor.Engine.Text;

/// <summary>One UTF-16 unit of text with what its tags made of it.</summary>
/// <param name="Color">None for the label's own colour.</param>
/// <param name="Scale">Its size over the label's size.</param>
/// <param name="Icon">The picture that stands in its place.</param>
internal readonly record struct Letter(char Value, Color? Color, float Scale, Sprite? Icon = null);
