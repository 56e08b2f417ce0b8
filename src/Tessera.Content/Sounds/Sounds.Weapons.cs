/*
 * Makes the sounds of firing, swinging, drawing and reloading weapons. Ordinary guns share Gunshot
 * and differ in length, loudness and two frequencies; the rest have recipes of their own. Reload
 * and Worked build longer clips by playing finished ones inside a new recipe, so a change to
 * MagazineOut, MagazineIn or Rack is heard there too. In a recipe, At counts from the start of the
 * clip, and Drive and Echo act only on the layers written before them, so the order of calls
 * shapes the sound.
 */
using System.Runtime.CompilerServices;
using static Tessera.Content.Waveform;

namespace Tessera.Content;

public static partial class Sounds
{
    public static AudioClip Pistol { get; } = Gunshot(0.45f, 0.6f, body: 240, crack: 3600);
    public static AudioClip HeavyPistol { get; } = Gunshot(0.7f, 0.7f, body: 170, crack: 2600);
    public static AudioClip MachinePistol { get; } = Gunshot(0.25f, 0.45f, body: 290, crack: 4400);
    public static AudioClip SubmachineGun { get; } = Gunshot(0.32f, 0.5f, body: 210, crack: 2800);
    public static AudioClip Rifle { get; } = Gunshot(0.42f, 0.55f, body: 190, crack: 4000);
    public static AudioClip HeavyRifle { get; } = Gunshot(0.5f, 0.6f, body: 150, crack: 2400);
    /// <summary>
    /// Worked keeps the length of the shot and starts the action at 0.32 s. These 0.9 s would leave
    /// 0.58 s, enough for the whole of Pump.
    /// </summary>
    public static AudioClip Shotgun { get; } = Gunshot(0.9f, 0.8f, body: 120, crack: 1700);
    public static AudioClip Sniper { get; } = Gunshot(1.3f, 0.8f, body: 140, crack: 5200);
    public static AudioClip Cannon { get; } = Gunshot(1.5f, 0.9f, body: 90, crack: 900);

    /// <summary>Thinner than the player's guns, so that the two are told apart in a fight.</summary>
    public static AudioClip EnemyGun { get; } = Gunshot(0.35f, 0.42f, body: 340, crack: 1900);
    /// <summary>
    /// Drive lifts the quiet hiss towards the blast: a sample at a tenth of the peak comes out at
    /// about a fifth of the loudest.
    /// </summary>
    public static AudioClip Launcher { get; } =
        Synth.Clip(
            1,
            0.7f,
            s => s.Thump(170, 0.3f, 2).Rumble(2500, 300, 0.25f).Hiss(700, 2600, 0.95f, 0.7f, 0.08f).Drive(2)
        );

    public static AudioClip Laser { get; } =
        Synth.Clip(
            0.35f,
            0.42f,
            s => s.Tone(Saw, 2200, 180, 0.22f).Tone(Square, 1130, 120, 0.2f, 0.6f).Thump(200, 0.1f).Echo(0.06f, 0.3f)
        );

    /// <summary>
    /// The two saws start 40 Hz apart and end 6 Hz apart, so their beating slows as they fall.
    /// </summary>
    public static AudioClip Plasma { get; } =
        Synth.Clip(
            0.6f,
            0.55f,
            s =>
                s.Tone(Saw, 620, 60, 0.4f)
                    .Tone(Saw, 660, 66, 0.4f)
                    .Hiss(4000, 500, 0.25f)
                    .Thump(150, 0.25f, 1.5f)
                    .Drive(2)
                    .Echo(0.09f, 0.3f)
        );

    /// <summary>
    /// Ring comes after Drive so that its partials stay clean instead of being distorted with the
    /// blast.
    /// </summary>
    public static AudioClip Rail { get; } =
        Synth.Clip(
            1.1f,
            0.7f,
            s =>
                s.Hiss(8000, 900, 0.3f, 1.5f)
                    .Tone(Saw, 3400, 90, 0.6f)
                    .Thump(120, 0.45f, 2)
                    .Drive(2.5f)
                    .Ring(1250, 0.9f, 0.25f)
                    .Echo(0.13f, 0.35f)
        );

    /// <summary>
    /// Each note sounds for 7 steps of 0.03 s, so the five overlap into a chord.
    /// </summary>
    public static AudioClip Spell { get; } =
        Synth.Clip(
            0.7f,
            0.42f,
            s =>
                s.Hiss(900, 5000, 0.35f, 0.7f, 0.03f)
                    .Thump(320, 0.15f)
                    .Melody(Sine, 0.03f, "E5 B5 E6 G#6 B6", 0.6f, 6)
                    .Echo(0.11f, 0.4f)
        );

    public static AudioClip Bow { get; } =
        Synth.Clip(
            0.4f,
            0.45f,
            s => s.Tone(Triangle, 210, 150, 0.3f).Tone(Saw, 420, 300, 0.12f, 0.5f).Hiss(3500, 1200, 0.3f, 0.5f, 0.03f)
        );

    public static AudioClip Crossbow { get; } =
        Synth.Clip(0.35f, 0.5f, s => s.Clack(900).Tone(Triangle, 160, 110, 0.25f).Hiss(4000, 1500, 0.22f, 0.5f, 0.02f));

    /// <summary>
    /// The knocks tighten as they go, from 260 Hz at gain 0.3 to 468 Hz at 0.82. The last ends at
    /// 0.428 s, just before the closing fade begins at 0.43 s.
    /// </summary>
    public static AudioClip BowDraw { get; } =
        Synth.Clip(0.45f, 0.18f, s => s.Repeat(14, 0.026f, i => s.Knock(260 + i * 16, 0.3f + i * 0.04f)));

    public static AudioClip Swing { get; } = Synth.Clip(0.32f, 0.35f, s => s.Hiss(500, 2600, 0.3f, 1, 0.11f));
    public static AudioClip HeavySwing { get; } = Synth.Clip(0.45f, 0.4f, s => s.Hiss(220, 1100, 0.45f, 1, 0.16f));
    /// <summary>
    /// The saws lie 4 Hz apart at first and 3 Hz at the end, which gives a slow throb.
    /// </summary>
    public static AudioClip EnergySwing { get; } =
        Synth.Clip(
            0.45f,
            0.38f,
            s =>
                s.Hiss(600, 3000, 0.35f, 0.6f, 0.11f)
                    .Tone(Saw, 150, 85, 0.45f, 1, 0.1f)
                    .Tone(Saw, 154, 88, 0.45f, 1, 0.1f)
        );

    public static AudioClip DryFire { get; } = Synth.Clip(0.12f, 0.28f, s => s.Clack(1900).At(0.04f).Clack(1400, 0.4f));
    public static AudioClip MagazineOut { get; } =
        Synth.Clip(0.25f, 0.3f, s => s.Clack(1500).Hiss(2400, 1200, 0.2f, 0.35f, 0.05f));

    /// <summary>
    /// Reload starts this halfway through and Rack at three quarters. Below 0.4 s of reload, the
    /// end of Rack would be cut off.
    /// </summary>
    public static AudioClip MagazineIn { get; } =
        Synth.Clip(
            0.2f,
            0.36f,
            s => s.Hiss(1200, 2200, 0.1f, 0.35f, 0.04f).At(0.07f).Clack(800).At(0.1f).Clack(1700, 0.6f)
        );

    /// <summary>A slide or a bolt, back and forward.</summary>
    public static AudioClip Rack { get; } = Synth.Clip(0.3f, 0.36f, s => s.Rack(1300));
    public static AudioClip Pump { get; } = Synth.Clip(0.3f, 0.42f, s => s.Rack(700));

    /// <summary>
    /// Knock and Clack sound together at 0.07 s, as neither moves the start.
    /// </summary>
    public static AudioClip ShellIn { get; } =
        Synth.Clip(0.2f, 0.3f, s => s.Hiss(1000, 1800, 0.09f, 0.5f, 0.04f).At(0.07f).Knock(420).Clack(1300, 0.6f));

    /// <summary>A weapon coming up into the hand.</summary>
    public static AudioClip Draw { get; } =
        Synth.Clip(0.3f, 0.25f, s => s.Hiss(700, 1800, 0.2f, 0.5f, 0.08f).At(0.15f).Clack(1100));

    public static AudioClip DrawBlade { get; } =
        Synth.Clip(0.6f, 0.22f, s => s.Hiss(3000, 7000, 0.25f, 1, 0.1f).At(0.12f).Ring(2600, 0.45f, 0.6f));

    public static AudioClip FireMode { get; } = Synth.Clip(0.08f, 0.22f, s => s.Clack(2300));
    /// <summary>
    /// Each piece lands at a random point in its own third of the 0.2 s, and the gains shrink by 1,
    /// 2/3 and 1/3. The generator has a fixed seed, so the clip is the same in every run.
    /// </summary>
    public static AudioClip Casing { get; } =
        Synth.Clip(0.3f, 0.12f, s => s.Scatter(3, 0.2f, gain => s.Ring(s.Any(3600, 4200), 0.08f, gain)));

    /// <summary>A change of magazine, in step with its clip however long it takes.</summary>
    public static AudioClip Reload(float seconds) =>
        Synth.Clip(
            seconds + 0.2f,
            0.36f,
            s =>
                s.At(seconds * 0.08f)
                    .Play(MagazineOut)
                    .At(seconds * 0.5f)
                    .Play(MagazineIn)
                    .At(seconds * 0.75f)
                    .Play(Rack)
        );

    /// <summary>A whine that rises for as long as the charge takes, and a chime.</summary>
    public static AudioClip Recharge(float seconds) =>
        Synth.Clip(
            seconds + 0.2f,
            0.28f,
            s =>
                s.Clack(1100)
                    .Tone(Triangle, 160, 1500, seconds, 0.5f, seconds * 0.8f)
                    .At(seconds * 0.9f)
                    .Melody(Sine, 0.08f, "A5 E6", 0.6f)
        );

    /// <summary>A shot, and then the pump or the bolt being worked.</summary>
    public static AudioClip Worked(AudioClip shot, AudioClip action) =>
        Synth.Clip(shot.Length, 0.8f, s => s.Play(shot).At(0.32f).Play(action), shot.Name);

    /// <summary>
    /// The crack, the thump and the first rumble are driven together into one dense blast; the
    /// second rumble is added afterwards, so it stays a softer tail for the whole length. For
    /// Pistol the thump falls from 240 to 80 Hz in 0.06 + 0.09 = 0.15 s, and the echo follows after
    /// 0.0765 s. The name is handed on so that the clip is called after its property and not after
    /// this method.
    /// </summary>
    static AudioClip Gunshot(float seconds, float peak, float body, float crack, [CallerMemberName] string name = "") =>
        Synth.Clip(
            seconds,
            peak,
            s =>
                s.Hiss(crack * 1.5f, crack * 0.6f, 0.05f, 2)
                    .Thump(body, 0.06f + seconds * 0.2f, 2)
                    .Rumble(crack * 1.4f, body * 1.5f, seconds * 0.45f, 1.3f)
                    .Drive(3.5f)
                    .Rumble(crack * 0.45f, body, seconds, 0.2f, 0.02f)
                    .Echo(seconds * 0.17f, 0.2f),
            name
        );
}
