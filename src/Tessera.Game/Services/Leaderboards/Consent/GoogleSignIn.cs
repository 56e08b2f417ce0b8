/*
 * Signs in or out on a click, depending on the current state, and polls that state to keep the
 * label and picture in step. The click itself repaints nothing; a poll, run on every fifteenth
 * frame, shows the new state.
 */
namespace Tessera.Game;

/// <summary>The button that signs in and out. Signing out withdraws consent.</summary>
public sealed class GoogleSignIn : Component
{
    const int FramesBetweenRefreshes = 15;

    public required Label m_text;
    public Colour loggedIn;
    public Colour loggedOut;
    public required Picture m_image;

    public void SignIn()
    {
        if (App.Social.IsAuthenticated)
            SignInConsent.WithdrawAndSignOut();
        else
            SignInConsent.GiveAndSignIn();
    }

    public void start() =>
        (m_image.Colour, m_text.Text) = App.Social.IsAuthenticated
            ? (loggedIn, "Sign out from Google")
            : (loggedOut, "Sign in with Google");

    protected override void OnFrame()
    {
        if (Time.FrameCount % FramesBetweenRefreshes == 0)
            start();
    }
}
