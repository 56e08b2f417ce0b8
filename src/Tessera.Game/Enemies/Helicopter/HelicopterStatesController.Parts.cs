/*
 * Gives the brain its links to the helicopter's other components and, through the properties,
 * gives those components their way to each other. OnCreate fills the links from the owning object;
 * until then they are null. SetupHelicopter works through them, so it needs InitializeObjects to
 * have run.
 */
namespace Tessera.Game;

public sealed partial class HelicopterStatesController
{
    HelicopterMovement helicopterMovement = null!;
    HelicopterChase helicopterChase = null!;
    HelicopterAttack helicopterAttack = null!;
    HelicopterSecondaryAttack helicopterSecondaryAttack = null!;
    HelicopterSearch helicopterSearch = null!;
    HelicopterAnimations helicopterAnimations = null!;
    HelicopterDamage helicopterDamage = null!;

    public HelicopterMovement HelicopterMovementI => helicopterMovement;
    public HelicopterChase HelicopterChaseI => helicopterChase;
    public HelicopterAttack HelicopterAttackI => helicopterAttack;
    public HelicopterSecondaryAttack HelicopterSecondaryAttackI => helicopterSecondaryAttack;
    public HelicopterSearch HelicopterSearchI => helicopterSearch;
    public HelicopterAnimations HelicopterAnimationsI => helicopterAnimations;
    public HelicopterDamage HelicopterDamageI => helicopterDamage;

    /// <summary>
    /// Has to come before the take-off, which reaches the animations, the search and the bombing
    /// run through these links.
    /// </summary>
    public void InitializeObjects()
    {
        helicopterMovement = Owner.Require<HelicopterMovement>();
        helicopterChase = Owner.Require<HelicopterChase>();
        helicopterAttack = Owner.Require<HelicopterAttack>();
        helicopterSecondaryAttack = Owner.Require<HelicopterSecondaryAttack>();
        helicopterSearch = Owner.Require<HelicopterSearch>();
        helicopterAnimations = Owner.Require<HelicopterAnimations>();
        helicopterDamage = Owner.Require<HelicopterDamage>();
    }

    /// <summary>Gives a scene's only helicopter the standard values, and finds its points by <see cref="HelicopterParts"/>.</summary>
    public void SetupHelicopter()
    {
        (chaseDistance, attackDistance, secondsToStopLooking, secondsToChangeAttackType) = (60, 40, 12, 10);
        // These calls write over values tuned by hand, such as burst sizes and health. A missing
        // scene object throws on the way: without the aim marker, movement and chase are already
        // set up, and the rest are not.
        helicopterMovement.SetupHelicopterMovement();
        helicopterChase.SetUpHelicopterchase();
        helicopterAttack.SetUpHelicopterAttack();
        helicopterSecondaryAttack.SetUpHelicopterSecondaryAttack();
        helicopterSearch.SetUpHelicopterSearch();
        helicopterAnimations.SetUpHelicopterAnimations();
        helicopterDamage.SetUpHelicopterDamage();
    }

    protected override void OnCreate() => InitializeObjects();
}
