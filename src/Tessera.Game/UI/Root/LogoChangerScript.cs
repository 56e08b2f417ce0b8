namespace Tessera.Game;

/// <summary>Shows the studio's logo on the splash screen, then opens the menu.</summary>
public sealed class LogoChangerScript : Component
{
    const float SwitchAt = 0.1f;

    public StudioSettings? settings;

    /// <summary>The splash's running time. A scene that starts it below 0 keeps the logo up longer.</summary>
    public float m_TimeToSwitch;
    public Picture? spriteRenderer;
    public Camera? camera;
    public Content[] content = [];

    public void Set()
    {
        settings ??= StudioSettings.Instance;
        if (settings is not null)
            Set(settings.studio);
    }

    public void Set(StudioSettings.Studio studio)
    {
        if (GetContent(studio) is not { } entry || spriteRenderer is null || camera is null)
            return;
        spriteRenderer.Texture = entry.sprite;
        camera.Background = entry.color;
    }

    public Content? GetContent(StudioSettings.Studio studio) => Array.Find(content, entry => entry.studio == studio);

    protected override void OnStart() => Set();

    protected override void OnFrame()
    {
        m_TimeToSwitch += Time.Delta;
        if (m_TimeToSwitch > SwitchAt)
            SceneManagement.Load(SceneNames.Menu);
    }

    /// <summary>A studio's logo and the colour behind it.</summary>
    public sealed class Content
    {
        public string name = "";
        public StudioSettings.Studio studio;
        public Texture? _sprite;
        public Colour _color;

        public string Name => name;
        public StudioSettings.Studio Studio => studio;
        public Texture? sprite => _sprite;
        public Colour color => _color;

        public void UpdateName() => name = studio.ToString();
    }
}
