namespace Tessera.Game;

/// <summary>A persistent holder of the button pictures of the death and victory screens.</summary>
public sealed class TextureManager : Component
{
    public static TextureManager? Instance;

    public Texture[] m_DeathScriptTextureButtons = [];
    public Texture[] m_LevelWonTextureButtons = [];

    protected override void OnCreate()
    {
        if (Instance.IsAlive())
        {
            Owner.DestroyNow();
            return;
        }
        Owner.MakePersistent();
        Instance = this;
    }
}
