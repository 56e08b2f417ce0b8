/*
 * Checks that an immediate-mode scroll view passes clicks to its rows only inside its visible
 * window, and at the scrolled position.
 */
namespace Tessera.Engine.Tests;

public sealed class GuiTests
{
    [Fact]
    public void AScrolledListTakesClicksOnlyThroughItsWindow()
    {
        using var world = new TestWorld();
        var list = world.Add().Add<ScrollingList>();

        world.ClickAt(FromTop(50, 130));
        world.Devices.TurnWheel(-1);
        world.ClickAt(FromTop(50, 130));
        // This point is below the window, which spans 100 to 200 from the top, so no row may take
        // it even though the content continues there.
        world.ClickAt(FromTop(50, 230));

        // The first click is 30 into the content, row 1. Row 4 spans 80 to 100, so the wheel step
        // must have scrolled by 50 to 70.
        Assert.Equal([1, 4], list.Clicked);
    }

    /// <summary>
    /// Gui rectangles measure y downwards from the top, the pointer measures it upwards from the
    /// bottom.
    /// </summary>
    static Vector2 FromTop(float x, float y) => new(x, Screen.Height - y);

    sealed class ScrollingList : Component
    {
        Vector2 scroll;

        public List<int> Clicked { get; } = [];

        protected override void OnGui()
        {
            // The returned position is kept for the next call; without that the list would not
            // stay scrolled.
            scroll = Gui.BeginScrollView(new Rect(0, 100, 200, 100), scroll, new Rect(0, 0, 180, 400));
            for (int row = 0; row < 20; row++)
                if (Gui.Button(new Rect(0, row * 20, 150, 20), "Row"))
                    Clicked.Add(row);
            Gui.EndScrollView();
        }
    }
}
