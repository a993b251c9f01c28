/*
 * Passes each message through Write to the log of the current runtime's host, with the context
 * entity, if given, appended in brackets. An exception is logged as its whole ToString text, at
 * error level.
 */
namespace Downspire.Engine;

public static class Log
{
    public static void Info(string message, Entity? context = null) => Write(LogLevel.Info, message, context);

    public static void Warning(string message, Entity? context = null) => Write(LogLevel.Warning, message, context);

    public static void Error(string message, Entity? context = null) => Write(LogLevel.Error, message, context);

    public static void Error(Exception exception, Entity? context = null) => Write(LogLevel.Error, exception.ToString(), context);

    private static void Write(LogLevel level, string message, Entity? context) =>
        Runtime.Current.Host.Log.Write(level, context is null ? message : $"{message} [{context}]");
}
