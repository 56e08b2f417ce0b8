/*
 * Tells colliders whether a meeting starts, goes on or ends.
 */
namespace Tessera.Engine;

enum MeetingStage
{
    Begin,
    Stay,
    End,
}
