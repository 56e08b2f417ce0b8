/*
 * Builds the comic in a scene of its own and saves one picture after 11 seconds.
 */
namespace Tessera.Playtest;

/// <summary>The intro comic.</summary>
static class StoryShots
{
    [Shots]
    static void Comic(Studio studio)
    {
        studio.Open(scene => ComicScreen.AddTo(scene.Add("Story")).SetActive(true)).Run(11);
        studio.Save("comic");
    }
}
