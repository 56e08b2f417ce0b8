/*
 * Builds everything one mission needs on the select screen: an island in the world with collider,
 * miniature and beacon, and a lock and plate in screen space pinned to points near it. The
 * constructor does all the work and keeps the parts that change later as properties, which
 * LevelSelectScene gathers into arrays for its manager. Miniature meshes are shared through a
 * static cache that outlives the scene until LetGoOfMiniatures empties it.
 */
using System.Collections.Concurrent;

namespace Tessera.Content;

public static partial class LevelSelectScene
{
    /// <summary>A mission's miniature, and the plate below it with its name, stars and rank.</summary>
    sealed class Island
    {
        const float Across = 7;

        /// <summary>
        /// Keyed by the campaign-wide mission number, from 1, so the regions never share an entry.
        /// GetOrAdd builds a mesh on the first request and hands back the same one afterwards.
        /// </summary>
        static readonly ConcurrentDictionary<int, Mesh> Miniatures = [];

        static readonly Model Marker = new(
            0.16f,
            model =>
                model
                    .Glow(-0.5f, 0, -0.5f, 1, 1, 1, Palette.Orange)
                    .Glow(-1.5f, 1, -1.5f, 3, 1, 3, Palette.Gold)
                    .Glow(-2.5f, 2, -2.5f, 5, 1, 5, Palette.Orange)
                    .Glow(-1, 3, -1, 2, 3, 2, Palette.Gold)
        );

        public Island(Scene scene, SceneObject plates, int mission)
        {
            Mission = mission;
            // Turns the campaign-wide number into a slot within the region: mission 8 gives (8 -
            // 1) % 6 = 1, the second island, whose level is 2.
            int index = (mission - 1) % Positions;
            var island = scene.Add(SceneNames.Mission(mission), PlaceOf(index));
            Platform = island.Add(new LevelSelected { level = index + 1, isLocked = mission > 1 });
            Collider = island.Add(new BoxCollider { Size = new Vector3(Across + 1, 2.5f, Across + 1) });
            var model = island.AddChild("Miniature");
            model.LocalAngles = new Vector3(0, 14, 0);
            model.Add(new MeshRenderer { Mesh = Miniatures.GetOrAdd(mission, Miniature) });
            Beacon = AddBeacon(island);

            Lock = Pin(plates.AddIcon(Icons.Lock, "Lock"), island.LocalPosition + Vector3.Up, 66, 66).Owner;
            var plate = Pin(
                plates.AddPlate("Plate", Palette.Ink.WithAlpha(0.8f)),
                island.LocalPosition + new Vector3(0, -1.3f, -3.9f),
                252,
                66
            );
            plate.AddHeading($"{mission} {MissionTable.All[mission - 1].Name}", 20).InRow(6, 27, 9);
            // Three stars of 27 with two gaps of 3 take 87, exactly the width of this area. Change
            // the sizes together.
            var stars = plate.AddArea("Stars").At(Anchor.BottomLeft, 9, 6, 87, 27);
            Stars =
            [
                .. Enumerable.Range(0, 3).Select(star => stars.AddIcon(null, "Star").InCell(star, 3, 27, 27, gap: 3)),
            ];
            Medal = plate.AddIcon(Icons.Medal.Dimmed(), "Medal").At(Anchor.BottomLeft, 117, 6, 27).Owner;
            // Lies on the same spot as the medal and starts hidden, so only one of the two should
            // show at a time. The rank begins at 144, where their 27 units end.
            Trophy = plate.AddIcon(null, "Trophy").At(Anchor.BottomLeft, 117, 6, 27).Hidden();
            Rank = plate.AddHeading("", 18, Palette.Gold).At(Anchor.BottomLeft, 144, 6, 21, 27);
            Score = plate.AddHeading("-", 18, Palette.Mist, Anchor.Right).At(Anchor.BottomRight, -9, 6, 75, 27);
        }

        public int Mission { get; }
        public LevelSelected Platform { get; }
        public BoxCollider Collider { get; }
        public SceneObject Beacon { get; }
        public SceneObject Lock { get; }
        public Picture[] Stars { get; }
        public SceneObject Medal { get; }
        public Picture Trophy { get; }
        public Label Rank { get; }
        public Label Score { get; }

        public static void LetGoOfMiniatures() => Miniatures.Clear();

        static Mesh Miniature(int mission) => Campaign.Missions[mission - 1].Miniature(Across);

        static T Pin<T>(T widget, Vector3 point, float width, float height)
            where T : Entity
        {
            // T may be a scene object or a component on one. The cast yields null for a component,
            // and its owner is then the node to pin. The centred pivot puts the middle of the
            // widget, not its corner, on the point.
            var node = widget.At(Anchor.BottomLeft, 0, 0, width, height) as SceneObject ?? (widget as Component)!.Owner;
            node.Require<UiRect>().Pivot = Anchor.Centre;
            node.Add(new FollowsPoint(point));
            return widget;
        }

        /// <summary>An arrow in a shaft of light, over the mission opened last.</summary>
        static SceneObject AddBeacon(SceneObject island)
        {
            var beacon = island.AddChild("Beacon").Hidden();
            var arrow = Marker.AddTo(beacon.AddChild("Arrow", Vector3.Up * 2.4f)).Owner;
            arrow.Add(new RotateLevels { rotationSpeed = new Vector3(0, 90, 0) });
            arrow.Add(new PingPongScaler { MaxSize = 1.2f, ScaleTime = 3 });
            beacon.AddShaft(Vector3.Zero, 0.45f, 2.4f, Palette.Gold);
            beacon.AddVolley(Flourishes.Confetti(0.5f), (0.9f, Vector3.Up * 2.4f));
            return beacon;
        }
    }
}
