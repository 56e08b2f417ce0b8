/*
 * Numbers the directions as single bits, so one value can hold both.
 */
namespace Tessera.Game;

[Flags]
public enum SwipeDirection
{
    None = 0,
    Left = 1,
    Right = 2,
}
