/*
 * Assembles the mission HUD on a hidden screen and publishes its widgets through the UI manager,
 * its UIGamePlay component and the text manager. AddTo sets the screen and ui.gameplay before it
 * calls the builders, since several of them write through ui.gameplay. Builders that make a popup
 * return it or store it, and AddTo gathers these into one list. Touch mode is read while building,
 * so the layout follows its value at that moment.
 */
namespace Tessera.Content;

/// <summary>What lies over a mission: the goal along the top, the reticle, and the player's vitals and weapon below.</summary>
public static partial class HudScreen
{
    const float Edge = 18;
    const float PlateHeight = 48;

    public static void AddTo(UIManager ui, UIInformationManager texts)
    {
        var hud = ui.m_GamePlayCanvas = ui.Owner.AddScreen("GamePlay", ScreenOrder.Hud).Hidden();
        var play = ui.gameplay = hud.Add<UIGamePlay>();
        hud.Add<UiGroup>();
        AddReticle(hud, play);
        var goal = AddGoal(hud, texts);
        var vitals = AddVitals(hud, ui, texts);
        var weapon = AddWeapon(hud, ui, texts);
        AddCubes(hud, ui);
        AddPauseButton(hud, ui);
        AddShield(hud, ui);
        AddAmmoOffer(hud, ui);
        // AddCubes must have run by now, because the list reads the cube panel from the gameplay
        // component. The radar is built right here, inside the list.
        play.popup = [goal, vitals, weapon, play.cubePanel, AddRadar(hud)];

        var skip = hud.AddButton("SkipTutorial", "SKIP", texts.SkipTutorial, Palette.Orange)
            .WithKey(Key.Enter, Key.PadDown);
        // The button starts hidden, and the text manager receives its object, so that it can be
        // shown when a tutorial runs.
        texts.SkipTutorialButton = skip.At(Anchor.TopRight, -Edge, -96, 168, 54).Hidden().Owner;
    }

    static SceneObject AddGoal(SceneObject hud, UIInformationManager texts)
    {
        // The three plates take 102 + 174 + 102 = 378 of the 396, which leaves a gap of 9 on
        // either side of the clock.
        var goal = hud.AddArea("Goal").At(Anchor.Top, 0, -Edge, 396, PlateHeight);
        texts.m_LevelText = goal.AddPlate("Mission").At(Anchor.Left, 0, 0, 102, PlateHeight).AddStat(Icons.Flag, "");
        texts.m_TimerText = goal.AddPlate("Clock")
            .At(Anchor.Centre, 0, 0, 174, PlateHeight)
            .AddStat(Icons.Clock, "", 28);
        texts.m_EnemyText = goal.AddPlate("Enemies")
            .At(Anchor.Right, 0, 0, 102, PlateHeight)
            .AddStat(Icons.Soldier, "");
        return goal;
    }

    static void AddCubes(SceneObject hud, UIManager ui)
    {
        // The extra 63 clears the pause button in the same corner: 54 for its width and 9 for a
        // gap.
        var plate = hud.AddPlate("Cubes").At(Anchor.TopRight, -Edge - 63, -Edge, 168, PlateHeight);
        var count = plate.AddStat(Icons.Cube, "", 24);
        plate.Add<AudioSource>();
        ui.gameplay._normal.cubePanel = plate;
        ui.m_CubeUIManager = plate.Add(
            new CubePickupUI
            {
                label = count,
                panel = count.Owner,
                textLargeScale = 1.25f,
                textSmallScale = 0.8f,
                EarningColor = Palette.Green,
                SpendingColor = Palette.Red,
            }
        );
    }

    static void AddPauseButton(SceneObject hud, UIManager ui)
    {
        var pause = hud.AddIconButton("Pause", Icons.Pause, BackButton.Press).At(Anchor.TopRight, -Edge, -Edge, 54, 51);
        ui.gameplay._controls.pauseButtonGameObject = pause.Owner;
        // Without touch, the button gets two captions at the same spot below it, keyboard first
        // and pad second, for the DeviceSwitch to choose from. Touch has no key to name.
        if (!Input.TouchMode)
            pause.Owner.Add(new DeviceSwitch(AddCaption("ESC"), AddCaption("START")));

        SceneObject AddCaption(string key) => pause.Owner.AddHeading(key, 16).At(Anchor.Bottom, 0, -20, 72, 18).Owner;
    }

    static void AddReticle(SceneObject hud, UIGamePlay play)
    {
        // A reference to the field itself, so that the writes below land in play. If the field's
        // type is a struct, a plain local would be a copy and the assignments would be lost.
        ref var normal = ref play._normal;
        normal.crosshairs = hud.AddIcon(Icons.Crosshair, "Crosshair").At(Anchor.Centre, 0, 0, 56);
        (normal.tapSprite, normal.swapSprite, normal.noPickupSprite) = (Icons.Hand, Icons.Swap, Icons.Cross);
        normal.tapIcon = hud.AddIcon(Icons.Hand, "UseIcon").At(Anchor.Centre, 0, 0, 52).Hidden();
        normal.tapLabel = hud.AddHeading(Input.TouchMode ? "TAP" : "USE", 22)
            .At(Anchor.Centre, 0, -52, 66, 30)
            .Hidden();
        if (Input.TouchMode)
            return;
        // Moves the word 18 to the right to make room for the key prompt on its left. The prompt
        // takes its keys from the binding map, so it follows the map instead of a fixed letter.
        // Touch has returned before this and keeps the word centred.
        normal.tapLabel.Owner.Require<UiRect>().Position += new Vector2(18, 0);
        normal.tapLabel.Owner.AddKeyPrompt(KeyBindings.Map.KeysOf(InputNames.Use), Anchor.Left, -32, -1);
    }
}
