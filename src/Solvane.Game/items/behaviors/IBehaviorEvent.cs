namespace Modules.Modding;

/// <summary>Something that a held item does. It travels, and listeners know it, by its class name alone.</summary>
public interface IBehaviorEvent;

/// <summary>Names the server event whose data is an amount of damage and its type.</summary>
public sealed class DamageEvent : IBehaviorEvent;

/// <summary>Names the server event whose data is an amount of health.</summary>
public sealed class HealEvent : IBehaviorEvent;
