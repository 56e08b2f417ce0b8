/*
 * Assembles the weapon shop from the armoury, a carousel with one model for each weapon on sale,
 * and the screen over them. Build makes the page of weapons before the screen, because ShopScreen
 * reads its weapons while it lays out tabs, bars and cards. AddModel makes each entry of the
 * carousel, in the order of WeaponTable.ForSale. The Finder is created first but filled last, once
 * the page, the shop and its popup exist.
 */
namespace Tessera.Content;

/// <summary>The weapon shop: a carousel of models in the armoury, under the shop's screen.</summary>
public static class ShopScene
{
    /// <summary>
    /// The limits into which AddModel fits every weapon. A model 10 long and 3 high gets the
    /// smaller of 5 / 10 and 2.1 / 3, so it is scaled by 0.5.
    /// </summary>
    const float LongestModel = 5;
    const float TallestModel = 2.1f;

    static readonly Material Ghost = ModelMaterials.Painted with
    {
        Colour = new Colour(1.3f, 1.5f, 1.8f, 0.6f),
        Blending = Blending.Transparent,
    };

    /// <summary>
    /// One unit wide and high, centred on its origin, so the scale that AddSprite sets is also the
    /// size of the picture.
    /// </summary>
    static readonly Mesh Card = new MeshBuilder()
        .AddQuad(
            new Vector3(-0.5f, -0.5f, 0),
            new(-0.5f, 0.5f, 0),
            new(0.5f, 0.5f, 0),
            new(0.5f, -0.5f, 0),
            Colour.White
        )
        .Build();

    /// <summary>
    /// A disc around pixel (8, 8): a pixel at the middle of an edge is 8 away and filled, while a
    /// corner is about 11.3 away and clear.
    /// </summary>
    static readonly Texture LockBadge = PixelArt.Outlined(
        17,
        17,
        (x, y) => new Vector2(x - 8, y - 8).Length() < 8.5f ? Palette.Navy : Colour.Clear
    );

    public static void Build(Scene scene)
    {
        var finder = scene.Add(nameof(Finder)).Add<Finder>();
        Armoury.AddTo(scene);
        MenuScene.AddMusic(scene);

        var canvas = scene.AddScreen("Shop");
        var carousel = scene.Add("Carousel", Armoury.Display);
        var page = carousel.Add(
            new WeaponWorldSpacePage
            {
                scrollTime = 0.035f,
                spacing = new Vector3(Armoury.StandsApart, 0, -Armoury.SideStandsBack),
                diffuse = ModelMaterials.Painted,
                transparent = Ghost,
                swipe = canvas.AddTarget("Swipe").Add<UISwipe>(),
                weapon = [.. WeaponTable.ForSale.Select(row => AddModel(carousel, row))],
            }
        );
        var shop = ShopScreen.AddTo(canvas, page);
        finder.item.AddRange([page, shop, shop.UIFreecubesPopUp.Require<UIWeaponUpgradePopup>()]);
    }

    /// <summary>
    /// Nests each model in three objects so that their transforms don't disturb one another: the
    /// holder is the carousel's child and carries the lock, the turntable is moved by the
    /// animation, and the stand keeps the fixed scale and tilt. The lock therefore doesn't sway
    /// with the weapon.
    /// </summary>
    static UIWeapon AddModel(SceneObject carousel, WeaponRow row)
    {
        var art = WeaponArt.Of(row.Id);
        var bounds = art.Model.Bounds;
        var holder = carousel.AddChild(row.Id.ToString());
        var turntable = holder.AddChild("Turntable");
        var stand = turntable.AddChild("Stand");
        stand.LocalScale = new Vector3(MathF.Min(LongestModel / bounds.Size.Z, TallestModel / bounds.Size.Y));
        // A crossbow is wide and flat, and shows best from above.
        stand.LocalAngles = new Vector3(-4, 100, bounds.Size.X > bounds.Size.Y ? -28 : 0);
        // Moves the middle of the model to the stand's origin, so that it tilts and sways about
        // its centre wherever its own origin lies.
        stand.AddChild(art.Model.Build()).LocalPosition = -bounds.Centre;

        var graph = new StateGraph();
        // One loop lasts 8 seconds and holds two bobs, so the weapon rises and sinks every 4
        // seconds.
        graph.State(
            new ClipBuilder("Float", 8, WrapMode.Loop)
                .Swing(ClipBuilder.Self, new Vector3(0, 16, 0))
                .Bob(ClipBuilder.Self, new Vector3(0, 0.06f, 0), cycles: 2)
        );
        turntable.Add(new Animator(graph));

        // The camera looks from negative z, so the lock at -1.95 is in front of its badge at -1.9.
        // The badge is larger and leaves a dark rim around it.
        AddSprite(holder, LockBadge, new Vector3(0, -1.2f, -1.9f), 0.85f);
        AddSprite(holder, Icons.Lock, new Vector3(0, -1.17f, -1.95f), 0.52f);
        var weapon = holder.Add(new UIWeapon(WeaponTemplates.Create(row).Stats!, art.AttachmentsOn(stand)));
        weapon.Set();
        return weapon;
    }

    /// <summary>
    /// The width follows from the height and the proportions of the picture, which is therefore
    /// never stretched.
    /// </summary>
    static void AddSprite(SceneObject holder, Texture picture, Vector3 position, float height)
    {
        var sprite = holder.AddChild("Lock", position);
        sprite.LocalScale = new Vector3(height * picture.Width / picture.Height, height, 1);
        sprite.Add(
            new MeshRenderer
            {
                Mesh = Card,
                FacesCamera = true,
                Material = new Material
                {
                    Texture = picture,
                    Shading = Shading.Unlit,
                    Blending = Blending.Transparent,
                },
            }
        );
    }
}
