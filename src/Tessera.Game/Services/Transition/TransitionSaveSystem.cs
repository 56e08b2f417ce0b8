/*
 * Talks to a Java progress provider by class and method name. Provider calls go through Ask, which
 * fetches the provider's instance, gives it the activity as context and then calls the method.
 * Without the provider Ask returns the default, so callers see false or null and carry on. OnStart
 * claims the shared instance, takes the activity and calls InsertGame.
 */
namespace Tessera.Game;

/// <summary>The bridge to the progress provider that the studio's games share. The game goes on without one.</summary>
public sealed class TransitionSaveSystem : Component
{
    public const string ProviderClass = "com.tuvessa.transitionprovider.Valtor2TransitionProvider";
    public const string OlderProviderClass = "com.tuvessa.transition.TransitionProvider";
    public const string FinishedKey = "TransitionFinished";
    const string ProblemLine = "There was a problem when saving the game";

    public static TransitionSaveSystem? instance;

    public JavaObject? preferencesExample;
    public JavaObject? activityContext;
    public bool gameSaved;

    public void Level6Finished()
    {
        if (!Ask<bool>(ProviderClass, "Level6Finished"))
            Log.Info(ProblemLine);
    }

    public void SaveFinishedGame(int earnedCoins, int earnedMedals, string earnedChest)
    {
        bool taken = Ask<bool>(ProviderClass, "SaveFinishedGame", $"{earnedCoins}", $"{earnedMedals}", earnedChest);
        // The flag follows the provider's reply, so a refused or absent save stores false and
        // TransitionPopupManager can show the offer again.
        StoredValues.SetBool(FinishedKey, taken);
        Log.Info($"SAVED GAME {taken}");
    }

    /// <returns>"True" once this game's run counts as finished.</returns>
    public string GetGame() => Ask<string>(ProviderClass, "GetGame") ?? "";

    public string TemporalGetGame() => GetGame();

    public void TemporalSaveGame() => SaveFinishedGame(14, 10, "basic");

    public void LoadScene() => SceneManagement.Load("Cinematic");

    public void SaveData() => Log.Info($"SAVED GAME {Ask<bool>(OlderProviderClass, "InsertGame")}");

    public void PrintData() => Log.Info($"INFO {Ask<string>(OlderProviderClass, "GetGame")}");

    protected override void OnStart()
    {
        if (instance is null)
        {
            instance = this;
            Owner.MakePersistent();
        }
        else
        {
            Owner.Destroy();
        }
        // The activity has to be fetched before the InsertGame call below, since Ask passes it on
        // as the context.
        if (preferencesExample is null)
            activityContext = App.Java.Activity;

        Log.Info("INSERTING GAME?");
        Log.Info("SAVING");
        gameSaved = Ask<bool>(ProviderClass, "InsertGame");
        if (!gameSaved)
            Log.Info(ProblemLine);
    }

    /// <returns>The default when the provider is not installed.</returns>
    T? Ask<T>(string providerClass, string method, params string[] arguments)
    {
        if (!App.Java.Has(providerClass))
            return default;
        preferencesExample = App.Java.Class(providerClass).Call<JavaObject>("instance");
        preferencesExample.Call("setContext", activityContext);
        // The bundle ID goes ahead of the caller's arguments: TemporalSaveGame sends the bundle
        // ID, "14", "10" and "basic".
        return preferencesExample.Call<T>(method, [App.BundleId, .. arguments]);
    }
}
