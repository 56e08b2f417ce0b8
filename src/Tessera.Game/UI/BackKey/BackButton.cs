using System.Runtime.CompilerServices;

namespace Tessera.Game;

/// <summary>
/// The back key. It closes the popup on top, and with none open does what "back" means in the current scene. A popup
/// pushes its close action when it is enabled and calls <see cref="CloseCurrentPopUp"/> when it is disabled.
/// </summary>
public static class BackButton
{
    public static readonly List<IPopup> popup = [];
    public static Action? popUpFunctionality;
    public static readonly Stack<Action?> popUpActions = new();
    public static UIManager? uiManager;

    /// <summary>Set while a press is closing a popup, whose entry is therefore off the stack already.</summary>
    public static bool usedBackButton;

    /// <summary>The last press of B was made on a screen, not carried over from play.</summary>
    static bool backByPad;

    /// <summary>A pad's B goes back too wherever there is a cursor; in play it crouches.</summary>
    public static bool WasReleased =>
        Input.Released(Key.Escape) || Input.Released(Key.PadStart) || backByPad && Input.Released(Key.PadB);
    public static IPopup TopPopup => popup[^1];

    public static void Update()
    {
        if (Input.Pressed(Key.PadB))
            backByPad = !Input.PointerCaptured;
        if (WasReleased)
            Press();
    }

    public static void Press()
    {
        uiManager = uiManager.IfAlive() ?? Locator.Get<UIManager>();
        if (!TryCloseTopPopup())
            GoBackInScene();
    }

    // Entries outlive the scene that pushed them, so each remembers whose it is.
    static readonly ConditionalWeakTable<Action, Entity> owners = new();

    public static void AddPopUpFunctionality(Action? action) => AddPopUpFunctionality(action, action?.Target as Entity);

    /// <summary>For a close action that is not a method of the popup itself, such as a lambda.</summary>
    public static void AddPopUpFunctionality(Action? action, Entity? owner)
    {
        if (action is not null && owner is not null)
            owners.AddOrUpdate(action, owner);
        popUpActions.Push(popUpFunctionality = action);
    }

    public static void CloseCurrentPopUp()
    {
        if (usedBackButton)
            popUpFunctionality = null;
        else
            popUpActions.TryPop(out _);
        usedBackButton = false;
    }

    public static void CleanStack() => popUpActions.Clear();

    public static int StackSize() => popUpActions.Count(action => !IsStale(action));

    static bool IsStale(Action? action) =>
        action is not null && owners.TryGetValue(action, out var owner) && !owner.IsAlive();

    static bool TryCloseTopPopup()
    {
        while (popUpActions.TryPop(out popUpFunctionality))
        {
            if (IsStale(popUpFunctionality))
                continue;
            usedBackButton = true;
            try
            {
                popUpFunctionality?.Invoke();
            }
            finally
            {
                usedBackButton = false;
            }
            return true;
        }
        return false;
    }

    static void GoBackInScene()
    {
        switch (SceneManagement.Name)
        {
            case var _ when SceneManagement.IsLevel:
                uiManager?.Pause();
                break;
            case SceneNames.Menu:
                uiManager?.exitGamePanel.SetActive(true);
                break;
            case SceneNames.Tutorial:
                Locator.Get<TutorialManager>()?.SkipWithBackButton();
                SceneManagement.Load(SceneNames.Menu);
                break;
            case SceneNames.Shop:
                Locator.Get<UIWeaponUpgradeScreen>()?.Close();
                SceneManagement.Load(SceneNames.Menu);
                break;
            case SceneNames.LevelSelect:
                SceneManagement.Load(SceneNames.Menu);
                break;
        }
    }
}
