/*
 * Marks each Log message; LogFile prints the name before the text.
 */
namespace Brevantor.Engine.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
