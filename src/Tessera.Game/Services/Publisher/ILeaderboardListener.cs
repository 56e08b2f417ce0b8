/*
 * Turns the SDK's Java list into LeaderboardScore records, through size and get, before the action
 * runs.
 */
namespace Tessera.Game;

/// <summary>Receives scores from the publisher's leaderboards.</summary>
public sealed class ILeaderboardListener(Action<List<LeaderboardScore>>? onSuccessAction)
    : JavaProxy("com.quorvix.sdk.ILeaderboardListener")
{
    /// <summary>
    /// Exposed so that QuorvixSDK can wrap the action in a listener that queues it.
    /// </summary>
    public Action<List<LeaderboardScore>>? onSuccessAction { get; } = onSuccessAction;

    public void onSuccess(JavaObject list)
    {
        Log.Info("[QXSDK] Leaderboard onSuccess");
        onSuccessAction?.Invoke([
            .. Enumerable
                .Range(0, list.Call<int>("size"))
                .Select(i => LeaderboardScore.FromJavaObject(list.Call<JavaObject>("get", i))),
        ]);
    }
}
