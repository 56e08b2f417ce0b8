namespace Tessera.Game;

/// <summary>
/// A ladder of nine factors for enemy health and damage: three sub-steps for each difficulty. Wins move up within the
/// chosen difficulty and deaths move down. The position lasts for the process and is not saved.
/// </summary>
public sealed class DynamicDifficultyManager : Component
{
    const int SubSteps = 3;
    const int Middle = 4;

    public static DynamicDifficultyManager? instance;

    public float m_Increment;
    public readonly float[] m_DifficultyLevels = new float[9];
    public DifficultyRange m_DifficultySetting;
    public DifficultyRange m_EasySetting;
    public DifficultyRange m_MediumSetting;
    public DifficultyRange m_HardSetting;
    public int m_TimesToDieToLower;
    public int m_EasyDeaths;
    public int m_MediumDeaths;
    public int m_HardDeaths;

    /// <summary>Names both a difficulty and a sub-step within one.</summary>
    public enum DifficultyRange
    {
        easy,
        medium,
        hard,
    }

    public static DynamicDifficultyManager? Instance => instance;

    public int m_DifficultyIndex => (int)SubStep + SubSteps * (int)m_DifficultySetting;

    ref DifficultyRange SubStep => ref OfChosen(ref m_EasySetting, ref m_MediumSetting, ref m_HardSetting);
    ref int Deaths => ref OfChosen(ref m_EasyDeaths, ref m_MediumDeaths, ref m_HardDeaths);

    public void DifficultySelected(int difficulty)
    {
        if (Enum.IsDefined((DifficultyRange)difficulty))
            m_DifficultySetting = (DifficultyRange)difficulty;
    }

    public void IncrementDifficulty()
    {
        if (SubStep < DifficultyRange.hard)
            SubStep++;
    }

    public void IncrementDeath()
    {
        if (++Deaths >= m_TimesToDieToLower && SubStep > DifficultyRange.easy)
        {
            Deaths = 0;
            SubStep--;
        }
        SendMessage();
    }

    public float GetDifficulty() => m_DifficultyLevels[m_DifficultyIndex];

    /// <summary>The factor one step up, from which enemies scale themselves down.</summary>
    public float GetPreviousDifficulty() =>
        m_DifficultyLevels[IndexUtility.Clamp(m_DifficultyLevels, m_DifficultyIndex + 1)];

    public DifficultyRange GetDifficultyHighlight() => m_DifficultySetting;

    public void StartDifficulties() => m_EasySetting = m_MediumSetting = m_HardSetting = DifficultyRange.medium;

    /// <summary>Has the level's live enemies scale themselves anew.</summary>
    public void SendMessage()
    {
        foreach (var enemy in Locator.Get<EnemyManager>()?.Enemies ?? [])
            enemy.IfAlive()?.Owner.Send(nameof(Stats.RecalculateDifficulty));
    }

    protected override void OnCreate()
    {
        if (instance is null)
        {
            instance = this;
            Locator.Add(this, overwrite: false);
        }
        StartDifficulties();
        BuildLadder();
        m_DifficultySetting = DifficultyRange.medium;
    }

    void BuildLadder()
    {
        m_DifficultyLevels[Middle] = 1;
        for (int step = 1; step <= Middle; step++)
        {
            m_DifficultyLevels[Middle - step] = m_DifficultyLevels[Middle - step + 1] - m_Increment;
            m_DifficultyLevels[Middle + step] = m_DifficultyLevels[Middle + step - 1] + m_Increment;
        }
    }

    ref T OfChosen<T>(ref T easy, ref T medium, ref T hard) =>
        ref m_DifficultySetting == DifficultyRange.easy
            ? ref easy
            : ref m_DifficultySetting == DifficultyRange.medium ? ref medium : ref hard;
}
