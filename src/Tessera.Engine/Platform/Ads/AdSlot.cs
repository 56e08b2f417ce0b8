namespace Tessera.Engine;

/// <summary>An ad of a network that loads first and shows afterwards, reporting to listeners. It plays the placeholder card.</summary>
public sealed class AdSlot(string id)
{
    public const int NoSuchSlot = 1;

    public void Load(AdRequest request, AdSlotListener listener)
    {
        if (id.Length == 0)
            listener.OnFailed(NoSuchSlot);
        else
            listener.OnLoaded();
    }

    public void Show(AdSlotListener listener)
    {
        listener.OnOpened();
        App.Video.Play(watched =>
        {
            if (watched)
                listener.OnRewarded();
            listener.OnClosed();
        });
    }
}
