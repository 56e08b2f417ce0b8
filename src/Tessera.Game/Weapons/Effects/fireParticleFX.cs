namespace Tessera.Game;

/// <summary>Switches an effect off a second after it is told that it has begun.</summary>
public sealed class fireParticleFX : Component
{
    public void OnEnabled() => StartTask(nameof(disableFX), disableFX());

    IEnumerator<Wait> disableFX()
    {
        yield return Wait.Seconds(1);
        Owner.SetActive(false);
    }
}
