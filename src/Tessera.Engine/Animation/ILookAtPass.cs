namespace Tessera.Engine;

/// <summary>A component that tells the animator beside it where to look, each frame after the clips are applied.</summary>
public interface ILookAtPass
{
    void OnLookAtPass(Animator animator);
}
