namespace Tessera.Engine;

/// <summary>A GET on its way. A timed task yields it to wait for the answer.</summary>
public sealed class HttpRequest(string url) : CustomWait
{
    readonly Task<string?> answer = App.HttpGet(url);

    public override bool keepWaiting => !answer.IsCompleted;

    /// <summary>Empty until there is an answer, and after any failure.</summary>
    public string Text => answer.IsCompletedSuccessfully ? answer.Result ?? "" : "";
}
