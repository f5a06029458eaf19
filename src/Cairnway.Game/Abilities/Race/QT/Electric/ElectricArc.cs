namespace Cairnway.Game.Abilities;

/// <summary>The sight of lightning jumping from one unit to another.</summary>
public static class ElectricArc
{
    private const string ArcEffect = "Effect_Electric_Blue";
    private const string HitEffect = "BulletHit_Elc_Blue";

    public static void Show(MapUnit from, MapUnit to)
    {
        Effects.Beam(ArcEffect, 0.8f, from.CurrentGrid.WorldPos, to.CurrentGrid.WorldPos);
        Effects.Play(HitEffect, 1, to.CurrentGrid);
    }
}
