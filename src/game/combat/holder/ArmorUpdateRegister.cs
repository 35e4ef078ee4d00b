namespace Brantle.Game;

/// <summary>Marks a part of an armor, which is copied onto the wearer.</summary>
public sealed class ArmorUpdateRegister : Component;
