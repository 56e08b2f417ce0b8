namespace Tessera.Content;

/// <summary>A desktop has no toasts, so they go to the log.</summary>
public sealed class LoggedToasts
{
    public void show(JavaObject activity, string message) => Log.Info(message);
}
