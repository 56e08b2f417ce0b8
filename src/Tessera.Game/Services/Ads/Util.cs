namespace Tessera.Game;

/// <summary>Short notices from the ad wrappers.</summary>
public static class Util
{
    public const string ToastClass = "com.tuvessa.Toast";

    public static void showToast(string message) => App.Java.Class(ToastClass).Call("show", App.Java.Activity, message);
}
