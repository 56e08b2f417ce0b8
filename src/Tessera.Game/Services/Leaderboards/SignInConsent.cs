namespace Tessera.Game;

/// <summary>Whether the player has agreed to sign in. Without it nothing signs in, loads or posts.</summary>
public static class SignInConsent
{
    public static bool IsGiven => Prefs.Has(ProgressKeys.SignInConsent);

    public static void GiveAndSignIn()
    {
        Prefs.SetInt(ProgressKeys.SignInConsent, 0);
        LaunchController.Instance?.GooglePlayLogIn();
    }

    public static void WithdrawAndSignOut()
    {
        Prefs.Delete(ProgressKeys.SignInConsent);
        App.Social.SignOut();
    }
}
