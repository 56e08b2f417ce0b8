namespace Tessera.Content;

/// <summary>What tells the kinds of soldier apart from afar.</summary>
public enum Headgear
{
    None,
    Cap,
    Helmet,

    /// <summary>The tall parade hat, with a plume.</summary>
    Shako,

    /// <summary>A heavy helmet with cheek guards, worn with shoulder plates.</summary>
    Armour,

    /// <summary>A wide brim, worn with a cape.</summary>
    Slouch,
    Bandana,
    Hood,

    /// <summary>A sentry's tall fur hat.</summary>
    Bearskin,

    /// <summary>An archer's pointed cap, worn with a quiver.</summary>
    Feather,

    /// <summary>A sapper's, worn with a bomb.</summary>
    Goggles,
}
