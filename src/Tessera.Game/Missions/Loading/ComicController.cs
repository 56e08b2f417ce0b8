/*
 * Enabling the object hides the pages, writes the captions and starts Play. That task shows each
 * page's panels in turn, sets the end flags on the animators, and after the last page calls
 * changeLevel, which closes the comic and loads mission 1.
 */
namespace Tessera.Game;

/// <summary>Plays the intro comic panel by panel, then starts the first mission.</summary>
public sealed class ComicController : Component
{
    public const string EndOfCaption = "endFrame";
    public const string EndOfPage = "endComics";

    const float OpeningPause = 0.3f;
    const float LastPanelPause = 0.5f;
    const float PageTurn = 1;

    public UIManager? managerUI;
    public Animator? m_Anim;
    public float m_TimeBetweenSlides;
    public AudioSource? m_Music;
    public string[] texts = [];

    /// <summary>The captions, one for each text.</summary>
    public SceneObject[] m_Comics = [];

    /// <summary>The pages, whose children are their panels.</summary>
    public SceneObject[] m_ComicImages = [];

    public void changeLevel()
    {
        Owner.SetActive(false);
        // OnEnable hides only the pages, so panels left on would appear all at once with their
        // page in a replay.
        foreach (var panel in m_ComicImages.SelectMany(page => page.Children))
            panel.SetActive(false);
        if (managerUI.IsAlive())
            UIManager.LoadScene(SceneNames.Mission(1));
    }

    protected override void OnEnable()
    {
        managerUI = managerUI.IfAlive() ?? Locator.Get<UIManager>();
        foreach (var page in m_ComicImages)
            page.SetActive(false);
        StartTask(Play());
        m_Music?.Play();
        m_Anim = Owner.Get<Animator>();
        // Zip stops at the shorter list, so captions beyond the texts keep their own wording.
        foreach (var (caption, text) in m_Comics.Zip(texts))
            caption.GetInChildren<Label>(includeInactive: true)?.Text = text;
    }

    IEnumerator<Wait> Play()
    {
        yield return Wait.Seconds(OpeningPause);
        foreach (var page in m_ComicImages)
        {
            // A page of three panels at 2 seconds each takes 3 × 2 + 0.5 + 1 = 7.5 seconds.
            page.SetActive(true);
            foreach (var panel in page.Children)
            {
                panel.SetActive(true);
                yield return Wait.Seconds(m_TimeBetweenSlides);
            }
            yield return Wait.Seconds(LastPanelPause);
            foreach (var caption in m_Comics)
                caption.Get<Animator>()?.SetBool(EndOfCaption, true);
            m_Anim?.SetBool(EndOfPage, true);
            yield return Wait.Seconds(PageTurn);
        }
        changeLevel();
    }
}
