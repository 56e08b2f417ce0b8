namespace Tessera.Game;

/// <summary>Makes the thirteenth material of a model write depth, so that its see-through faces sort.</summary>
public sealed class ZbufferFix : Component
{
    const int MaterialIndex = 12;

    public MeshRenderer? _renderer;
    public Material? _mat;

    protected override void OnStart()
    {
        // A renderer here has one material, so a model with many is a renderer for each.
        _renderer = Owner.GetAllInChildren<MeshRenderer>().ElementAtOrDefault(MaterialIndex);
        if (_renderer is not null)
            _renderer.Material = _mat = _renderer.Material with { Blending = Blending.Cutout };
    }
}
