namespace Tessera.Game;

/// <summary>What the wrappers of the two further ad networks share: a request, and what happens without a connection.</summary>
public abstract class RewardedVideoWrapper : Component
{
    public Action? giveReward;
    public Action? secundaryAction;
    public UIManager? uiManager;
    public RewardPlace rewardPlace;

    protected abstract bool IsConnected { get; }

    public void LoadRewarded()
    {
        uiManager ??= Locator.Get<UIManager>();
        if (!IsConnected)
        {
            // The panel runs the follow-up itself, and it must run once.
            ShowNoInternetPanel();
            return;
        }
        Request();
        secundaryAction?.Invoke();
    }

    public void ShowNoInternetPanel()
    {
        var ui = uiManager ??= Locator.Get<UIManager>()!;
        switch (rewardPlace)
        {
            case RewardPlace.SaveMe:
                ui.saveMe.isPaused = true;
                break;
            case RewardPlace.EarnAmmo:
                ui.Pause();
                break;
            case RewardPlace.FreeCubes:
                ui.Owner.SetActive(true);
                break;
        }
        ui.noInternetPopUp.SetActive(true);
        secundaryAction?.Invoke();
    }

    protected abstract void Request();
}
