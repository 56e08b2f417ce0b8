/*
 * Finds the player's country and keeps it in Prefs, so that a later start need not ask again.
 * OnStart sends one request only when no code is stored and a host is configured, and LookUp hands
 * the reply to ParseJson. A failed lookup stores nothing, so the next start tries again.
 */
namespace Tessera.Game;

/// <summary>Asks the lookup host for the player's country, until it has had an answer once.</summary>
public sealed class LocationManager : Component
{
    public const string CountryKey = "CountryCode";

    public string herbyURL = "";

    public void ParseJson(string jsonTxt)
    {
        // A reply without a location or country leaves Prefs untouched.
        if (Json.Read(jsonTxt, GameRecords.Default.Answer)?.location?.country is not { } country)
            return;
        Log.Info("LOCATION " + country);
        Prefs.SetString(CountryKey, country);
    }

    protected override void OnStart()
    {
        if (!Prefs.Has(CountryKey) && App.Settings.CountryHost.Length > 0)
            StartTask(LookUp());
    }

    IEnumerator<Wait> LookUp()
    {
        herbyURL = BuildSettings.ServiceUrl(App.Settings.CountryHost, $"/api/cascade/{App.BundleId}");
        var request = new HttpRequest(herbyURL);
        yield return request;

        if (request.Text.Length == 0)
        {
            Log.Info("NO INTERNET, NO MESSAGE, OR JUST A PROBLEM");
            yield break;
        }
        Log.Info(request.Text);
        ParseJson(request.Text);
    }

    internal sealed record Answer(Place? location);

    internal sealed record Place(string? country);
}
