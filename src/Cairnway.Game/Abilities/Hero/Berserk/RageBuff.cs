namespace Cairnway.Game.Abilities;

/// <summary>What the Berserk line reads from the buff that enrages a unit.</summary>
internal static class RageBuff
{
    extension(MapUnit unit)
    {
        public bool IsEnraged => unit.Has(BuffEffectType.RAGE);

        /// <summary>The turns of rage left, up to a cap, which an endless rage always reaches.</summary>
        public int RageLeft(int cap) => unit.TryGetBuffByEffect(BuffEffectType.RAGE) switch
        {
            null => 0,
            { leftTime: <= 0 } => cap,
            var rage => Math.Min(rage.leftTime, cap),
        };
    }
}
