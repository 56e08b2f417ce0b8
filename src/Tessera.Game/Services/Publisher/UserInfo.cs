namespace Tessera.Game;

/// <summary>The player, as the publisher knows them. The token never goes to the log.</summary>
public sealed class UserInfo
{
    public readonly string userId;
    public readonly string userName;
    public readonly string userToken;

    public UserInfo(string userId, string userName, string userToken)
    {
        (this.userId, this.userName, this.userToken) = (userId, userName, userToken);
        Log.Info($"userid={userId} userName={userName}");
    }

    public static UserInfo FromJavaObject(JavaObject javaObject) =>
        new(
            javaObject.Call<string>("getUserId"),
            javaObject.Call<string>("getUserName"),
            javaObject.Call<string>("getUserToken")
        );
}
