namespace Tessera.Engine;

/// <summary>Sends named events to the host's analytics service, if it has one.</summary>
public static class Analytics
{
    public static void Send(string name, params (string Name, int Value)[] values) =>
        World.Current.Settings.Analytics?.Record(name, values.ToDictionary());
}
