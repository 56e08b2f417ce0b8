namespace Tessera.Engine;

/// <summary>Blends clips, layer over layer, and writes the result to the parts below one object.</summary>
sealed class PoseMixer(SceneObject root)
{
    readonly Dictionary<AnimationClip, Slot?[]> slotsOfClip = [];
    readonly Dictionary<(SceneObject Part, string Channel), Slot> slotOfTarget = [];
    readonly List<Slot> slots = [];

    /// <summary>Adds a clip to the layer being mixed. Weight that no clip takes stays with the layers below.</summary>
    public void Add(AnimationClip clip, float at, float weight)
    {
        if (weight <= 0)
            return;
        var targets = SlotsOf(clip);
        for (int i = 0; i < targets.Length; i++)
        {
            if (targets[i] is not { } slot)
                continue;
            slot.Change += (clip.Tracks[i].Sample(at) - slot.Value) * weight;
            slot.Driven = true;
        }
    }

    public void EndLayer()
    {
        foreach (var slot in slots)
            (slot.Value, slot.Change) = (slot.Value + slot.Change, Vector3.Zero);
    }

    /// <summary>Writes the mix. What was driven last time and no longer is goes back to rest, and is then left alone.</summary>
    public void Apply()
    {
        // By index: switching a part on runs its components, which may start a clip that binds more slots.
        for (int i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            var (value, write) = (slot.Value + slot.Change, slot.Driven || slot.Displaced);
            (slot.Displaced, slot.Driven) = (slot.Driven, false);
            (slot.Value, slot.Change) = (slot.Binding.Rest, Vector3.Zero);
            if (write && slot.Part.IsAlive())
                slot.Binding.Write(value);
        }
    }

    Slot?[] SlotsOf(AnimationClip clip)
    {
        if (!slotsOfClip.TryGetValue(clip, out var found))
            slotsOfClip[clip] = found = Array.ConvertAll(clip.Tracks, SlotOf);
        return found;
    }

    // A family of models shares its clips, so a model may lack a part that a clip moves.
    Slot? SlotOf(Track track)
    {
        if ((track.Part == "" ? root : root.FindChild(track.Part)) is not { } part)
            return null;
        if (slotOfTarget.TryGetValue((part, track.Channel.Name), out var slot))
            return slot;
        slots.Add(slot = new Slot(part, track.Channel.Bind(part)));
        return slotOfTarget[(part, track.Channel.Name)] = slot;
    }

    sealed class Slot(SceneObject part, Channel.Binding binding)
    {
        public SceneObject Part { get; } = part;
        public Channel.Binding Binding { get; } = binding;
        public Vector3 Value { get; set; } = binding.Rest;
        public Vector3 Change { get; set; }
        public bool Driven { get; set; }
        public bool Displaced { get; set; }
    }
}
