/*
 * Marking and firing alternate, and phase moves from None to Straight to Diagonal and back. The
 * first trigger marks the cells of the coming volley; the second starts OnEffect, which takes
 * those cells from Markers after a short delay and strikes whoever is on them.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Marks and fires a cross around itself, then the diagonals, with its ports open throughout.</summary>
public sealed class Ability_Boss31_CrossFire : AbilityBase
{
    private const string VolleyEffect = "Effect_CrossFire";
    private const string ClosedSkin = "1", OpenSkin = "2";
    private const int Arm = 3;

    private static readonly Coord[] Diagonals = [new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    private readonly int damage;
    private readonly long buff;
    private Volley phase;

    public Ability_Boss31_CrossFire(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        (damage, buff) = (config.Int(0), config.Long(1));
        unit.logicControl.SetSkeletonSkin(ClosedSkin);
        ResetCoolDown(-1);
    }

    private enum Volley { None, Straight, Diagonal }

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (phase == Volley.None)
        {
            phase = Volley.Straight;
            originUnit.logicControl.SetSkeletonSkin(OpenSkin);
            Markers.Mark(originUnit.CurrentGrid.Cross(Arm));
        }
        else if (phase == Volley.Straight)
        {
            phase = Volley.Diagonal;
            // Each diagonal is walked outward three cells: from (5, 5), the step (1, -1) gives (6,
            // 4), (7, 3) and (8, 2).
            var arms = Enumerable.Range(1, Arm).SelectMany(_ => Diagonals, (n, step) => originUnit.Coord + step * n);
            Markers.Mark(MapUtils.GetGrids(arms));
        }
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (phase == Volley.None) return;
        var volley = Effects.Play(VolleyEffect, 2, originUnit.CurrentGrid);
        Play(OnEffect());
        // After the straight volley the phase stays as it is, so the next marking chooses the
        // diagonals. The ports stay open and the cooldown is not reset until the second volley.
        if (phase == Volley.Straight) return;
        phase = Volley.None;
        // The same effect serves both volleys: it is turned onto a diagonal and enlarged by about
        // 1.41, the length of one diagonal step.
        volley.Turned(Diagonals[0]).Scaled(Diagonals[0].ToVector().Length());
        ResetCoolDown(1);
        originUnit.logicControl.SetSkeletonSkin(ClosedSkin);
    }

    private IEnumerator<Wait> OnEffect()
    {
        yield return Wait.Seconds(0.5f);
        originUnit.unitInfo.ShowMessage(abilityConfig.Name);
        // Victims are looked up after the delay, so a unit that has left the marks by then
        // escapes. No faction is given here, unlike in Ability_Boss31_Battery.
        foreach (var victim in Markers.Take().Units())
        {
            CauseFixedDamage(victim, damage);
            victim.AddBuffItem(buff);
        }
        yield return Wait.Seconds(1.5f);
    }
}
