namespace Brantle.Game.Content;

/// <summary>The physics layers, which of them meet, and the surface of a ragdoll.</summary>
public static class Layers
{
    /// <summary>Islands: what stops fighters and projectiles alike.</summary>
    public const int Default = 0;

    /// <summary>A template's parts before they join a side, and debris, which meets only the ground.</summary>
    public const int Neutral = 5;

    public const int StickmanA = 8;

    /// <summary>Barriers, which stop projectiles but neither ragdolls nor the rays of skills.</summary>
    public const int Scenery = 9;

    public const int ArrowA = 10;
    public const int ArrowB = 11;
    public const int Pickup = 12;
    public const int Stuck = 13;
    public const int Hazard = 14;

    /// <summary>The walls round the stage, which destroy whatever has gone out of sight.</summary>
    public const int Bounds = 15;

    public const int StickmanB = 16;

    /// <summary>Forearms, which projectiles pass: held up in front of the face, they would catch every other headshot.</summary>
    public const int Forearm = 17;

    public static void Register(Catalog catalog) => catalog
        .Asset(LayerMatrix.AssetName, Matrix)
        .Asset("Stickman", () => new PhysicsMaterial(Friction: 0.25f, Bounciness: 0.15f));

    // Fighters never meet each other, so a ragdoll falls straight past its living neighbour.
    static LayerMatrix Matrix() => new LayerMatrix()
        .Layer(Default, nameof(Default), Default, Neutral, StickmanA, StickmanB, ArrowA, ArrowB)
        .Layer(Neutral, nameof(Neutral))
        .Layer(StickmanA, nameof(StickmanA), ArrowB)
        .Layer(StickmanB, nameof(StickmanB), ArrowA)
        .Layer(Forearm, nameof(Forearm), Default)
        .Layer(Scenery, nameof(Scenery), ArrowA, ArrowB)
        .Layer(ArrowA, nameof(ArrowA))
        .Layer(ArrowB, nameof(ArrowB))
        .Layer(Pickup, nameof(Pickup), ArrowA, StickmanA)
        .Layer(Stuck, nameof(Stuck))
        .Layer(Hazard, nameof(Hazard), Default, ArrowA, ArrowB, StickmanA, StickmanB)
        .Layer(Bounds, nameof(Bounds), Neutral, StickmanA, StickmanB, ArrowA, ArrowB, Pickup, Hazard);
}
