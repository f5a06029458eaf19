namespace Cairnway.Game.Abilities;

/// <summary>Visual effects on the battle map.</summary>
public static class Effects
{
    /// <summary>The lifetime of an effect that stays until it is removed.</summary>
    public const float Lasting = SpecialEffectBase.Endless;

    public static SpecialEffectBase Play(string name, float seconds, Vector2 position) =>
        SpecialEffectBase.Create(name, RegionMap.Current.tempGOParent, seconds, position);

    /// <summary>Plays at the middle of a cell.</summary>
    public static SpecialEffectBase Play(string name, float seconds, MapGrid grid) => Play(name, seconds, grid.WorldPos);

    /// <summary>Hangs an effect on a unit's feet. It follows the figure and goes with it.</summary>
    public static SpecialEffectBase Attach(string name, MapUnit unit, float seconds = Lasting, Vector2 offset = default) =>
        SpecialEffectBase.Create(name, unit.gameObject, seconds, offset);

    /// <summary>Plays a line effect between two points.</summary>
    public static SpecialEffectBase Beam(string name, float seconds, Vector2 start, Vector2 end) =>
        Play(name, seconds, Vector2.Zero).Between(start, end);

    extension(SpecialEffectBase effect)
    {
        /// <summary>Turns an effect that points right to point along a direction.</summary>
        public SpecialEffectBase Turned(Vector2 direction)
        {
            effect.Node.Rotation = Maths.AngleOf(direction);
            return effect;
        }

        public SpecialEffectBase Turned(Coord direction) => effect.Turned(direction.ToVector());

        public SpecialEffectBase Scaled(float scale)
        {
            effect.Node.Scale = new Vector2(scale);
            return effect;
        }

        /// <summary>Mirrors the effect for a facing of -1.</summary>
        public SpecialEffectBase Facing(int facing)
        {
            effect.Node.Scale *= new Vector2(facing, 1);
            return effect;
        }

        /// <summary>Sets the two ends of a line effect.</summary>
        public SpecialEffectBase Between(Vector2 start, Vector2 end)
        {
            var line = effect.Node.Get<LineRenderEffect>();
            line?.SetStartPosition(start);
            line?.SetEndPosition(end);
            return effect;
        }
    }
}
