namespace Tessera.Content;

/// <summary>The balance document that serves until a host has sent one. The missions are tuned as built, so it adds no percentages.</summary>
public static class BuiltInBalance
{
    public const string Document = """
        {
          "LEVEL1_NUMBEROFCLIPS": 3, "LEVEL2_NUMBEROFCLIPS": 3, "LEVEL3_NUMBEROFCLIPS": 3,
          "LEVEL4_NUMBEROFCLIPS": 3, "LEVEL5_NUMBEROFCLIPS": 3, "LEVEL6_NUMBEROFCLIPS": 3,
          "OTHERS_INVULNERABILITYDURATION": 3
        }
        """;
}
