/*
 * Copies a Java score object into a record with one getter call per value, so later reads need no
 * call into Java. The score stays text.
 */
namespace Tessera.Game;

/// <summary>A row of one of the publisher's leaderboards.</summary>
public sealed record LeaderboardScore(string userId, int id, string score, string userName, string createTime)
{
    public static LeaderboardScore FromJavaObject(JavaObject javaObject) =>
        new(
            javaObject.Call<string>("getUserId"),
            javaObject.Call<int>("getId"),
            javaObject.Call<string>("getScore"),
            javaObject.Call<string>("getUserName"),
            javaObject.Call<string>("getCreateTime")
        );
}
