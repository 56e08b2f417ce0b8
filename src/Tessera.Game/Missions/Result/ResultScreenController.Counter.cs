namespace Tessera.Game;

public sealed partial class ResultScreenController
{
    /// <summary>What the main counter shows.</summary>
    public int scoreNum;
    public int targetScore;
    public bool updatingScore;

    /// <summary>Seconds that one line of the score takes to count in.</summary>
    public float duration = 0.2f;

    public enum Counter
    {
        Score,
        Cubes,
        Overall,
    }

    /// <summary>Counts a text up. While a count runs, only its target changes.</summary>
    public void UpdateScore(int target, float duration, Action? done, int start, Counter counter)
    {
        targetScore = target;
        if (!updatingScore)
            StartTask(Count(duration, done, start, counter));
    }

    IEnumerator<Wait> Count(float seconds, Action? done, int start, Counter counter)
    {
        updatingScore = true;
        float progress = 0;
        for (int shown = start; shown != targetScore; )
        {
            progress += Time.Delta / seconds;
            // Above 2^24 a float cannot hold the target, and the blend alone would never arrive.
            shown = progress >= 1 ? targetScore : (int)Scalar.Lerp(start, targetScore, progress);
            Show(counter, shown);
            yield return Wait.Frame;
        }
        done?.Invoke();
        updatingScore = false;
    }

    void Show(Counter counter, int value)
    {
        if (counter == Counter.Cubes)
            CubesScore.Text = $"x {value}";
        else if (counter == Counter.Overall)
            OverAllScore.Text = $"{value}";
        else
            finalScore.Text = $"{scoreNum = value}";
    }
}
