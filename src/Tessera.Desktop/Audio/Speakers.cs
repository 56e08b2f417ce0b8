using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tessera.Desktop;

/// <summary>Plays a world's sound on the default device. Without a device the game is silent and nothing else changes.</summary>
public sealed unsafe class Speakers : IDisposable
{
    /// <summary>A tune or a long loop, which is made when first played and let go with the scene that played it.</summary>
    const float LongClip = 4;

    // The library's callback carries no state of its own.
    static Mixer? playing;

    readonly World world;
    readonly Mixer mixer = new();
    readonly AudioStream? stream;

    /// <summary>The stage was cleared, and the scene that comes next may play the same tune.</summary>
    bool sceneChanged;

    public Speakers(World world)
    {
        this.world = world;
        SilenceAlsaErrors();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("No audio device: playing without sound.");
            return;
        }

        playing = mixer;
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
        foreach (var voice in world.Sound.Voices)
            mixer.Add(voice);
        world.Sound.Started += mixer.Add;
        Scenes.StageCleared += NoteSceneChange;
        Task.Run(PrepareSounds);
    }

    public void Update()
    {
        mixer.Held = world.Video.IsPlaying;
        if (sceneChanged && !Scenes.IsLoading)
            LetGoOfLongClips();
    }

    public void Dispose()
    {
        if (stream is not { } open)
            return;
        world.Sound.Started -= mixer.Add;
        Scenes.StageCleared -= NoteSceneChange;
        Raylib.UnloadAudioStream(open);
        Raylib.CloseAudioDevice();
    }

    /// <summary>So that the first shot of a gun is not late.</summary>
    static void PrepareSounds()
    {
        foreach (var clip in Sounds.All.Where(clip => clip.Length < LongClip).OrderBy(clip => clip.Length))
            _ = clip.Samples;
        // Making them leaves twice their size in floats behind, among large objects that nothing else collects. This
        // happens in the first seconds after launch, long before any fight.
        Heaps.GiveBack();
    }

    void NoteSceneChange() => sceneChanged = true;

    /// <summary>A mission has no use for the tunes of the menu and the story, which take 4 MB between them.</summary>
    void LetGoOfLongClips()
    {
        sceneChanged = false;
        foreach (var clip in Sounds.All)
            if (clip.Length >= LongClip && !world.Sound.Voices.Any(voice => voice.Clip == clip && !voice.IsCut))
                clip.LetGo();
    }

    /// <summary>On Linux, looking for a device that is not there fills the terminal with complaints.</summary>
    static void SilenceAlsaErrors()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => playing?.Fill(new Span<Vector2>(buffer, (int)frames));
}
