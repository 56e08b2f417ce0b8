/*
 * Passes the two outcomes of sharing to the given actions. Either action may be null, and its
 * outcome then only leaves a line in the log.
 */
namespace Tessera.Game;

/// <summary>Hears how the publisher's share screen ended.</summary>
public sealed class IShareUiListener(Action? onSucceedAction, Action<string>? onFailedAction)
    : JavaProxy("com.quorvix.sdk.IShareUiListener")
{
    public void onSucceed()
    {
        if (onSucceedAction is null)
            Log.Info("onSucceed null");
        onSucceedAction?.Invoke();
    }

    public void onFailed(string paramString)
    {
        if (onFailedAction is null)
            Log.Info("onFailed null");
        onFailedAction?.Invoke(paramString);
    }
}
