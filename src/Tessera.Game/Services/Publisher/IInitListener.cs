namespace Tessera.Game;

/// <summary>Hears how the SDK's initialisation went. Its actions run on the SDK's thread.</summary>
public sealed class IInitListener(Action<UserInfo>? onInitializedAction, Action<string>? onInitializeFailedAction)
    : JavaProxy("com.quorvix.sdk.IInitListener")
{
    public void onInitialized(JavaObject userInfo)
    {
        Log.Info("[QXSDK] onInitialized");
        onInitializedAction?.Invoke(UserInfo.FromJavaObject(userInfo));
    }

    public void onInitializeFailed(string message)
    {
        Log.Info("[QXSDK] onInitializeFailed");
        onInitializeFailedAction?.Invoke(message);
    }
}
