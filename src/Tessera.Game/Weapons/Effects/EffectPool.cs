namespace Tessera.Game;

/// <summary>An array of objects made ahead of time, of which the inactive ones are free.</summary>
static class EffectPool
{
    /// <summary>Each slot gets a copy of one of the templates; without a template the slots stay empty.</summary>
    public static void Fill(SceneObject?[] pool, params Template?[] templates)
    {
        for (int slot = 0; slot < pool.Length && templates.Length > 0; slot++)
            if (Rng.Pick(templates) is { } template)
                pool[slot] = AddHidden(template);
    }

    public static SceneObject AddHidden(Template template)
    {
        var copy = template.Build();
        copy.SetActive(false);
        return Scenes.Active.Add(copy);
    }

    public static SceneObject? FirstFree(SceneObject?[] pool) =>
        Array.Find(pool, static entry => entry.IfAlive() is { ActiveSelf: false });

    public static void HideAll(SceneObject?[] pool)
    {
        foreach (var entry in pool)
            entry.IfAlive()?.SetActive(false);
    }
}
