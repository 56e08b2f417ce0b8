namespace Tessera.Playtest;

/// <summary>Every mission from above, from its own viewpoints and from the player's start.</summary>
static class MissionShots
{
    [Shots]
    static void Missions(Studio studio)
    {
        foreach (var mission in Campaign.Missions)
        {
            studio.Open(mission.SceneName).Run(1);
            studio.Save($"{mission.SceneName}-start");
            foreach (var (index, view) in mission.Views.Prepend(mission.Overview).Index())
            {
                studio.Look(view.Eye, view.Target);
                studio.Save($"{mission.SceneName}-{(index == 0 ? "above" : $"view{index}")}", screens: false);
            }
        }
    }
}
