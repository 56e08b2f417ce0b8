namespace Tessera.Game;

/// <summary>Initialises the publisher's SDK each time it is created, until that has succeeded once.</summary>
public sealed class QuorvixInitializer : Component
{
    public static volatile bool initialized;

    public UserInfo? userInfo;

    protected override void OnCreate()
    {
        if (initialized)
            return;
        LogState();
        QuorvixSDK.GetInstance().Init(new IInitListener(OnInitialised, message => Log.Info(message)));
    }

    static void LogState() => Log.Error($"initialized {initialized}");

    void OnInitialised(UserInfo user)
    {
        userInfo = user;
        initialized = true;
        LogState();
    }
}
