namespace Solvane.Content;

/// <summary>The kinds of spot in the town where the game puts something. Each faces the side from which a player comes.</summary>
public enum Place
{
    MainSpawn,
    HospitalSpawn,
    CitizenSpawn,

    /// <summary>Room for a machine of 1 by 0.8 m, with its back to a wall.</summary>
    Atm,

    /// <summary>The middle of a counter's foot; <see cref="TownPlaces.CounterSize"/> is its size.</summary>
    GroceryCounter,
    HardwareCounter,
    GunShopCounter,

    /// <summary>Behind each counter.</summary>
    Seller,

    MedicPost,
    PolicePost,
    EmergencyPost,

    /// <summary>Room for a locker of 1.2 by 0.6 m, with its back to a wall.</summary>
    MedicLocker,
    PoliceLocker,
    EmergencyLocker,

    /// <summary>Room for a chest of 1.2 by 0.8 m.</summary>
    Chest,

    /// <summary>The foot of a job board, which is part of the scenery.</summary>
    MedicBoard,
    PoliceBoard,
    EmergencyBoard,
    FarmerBoard,
    LoaderBoard,

    OrchardGate,

    /// <summary>On open ground at the foot of an apple tree.</summary>
    FruitSpot,

    LoaderPickUp,
    LoaderDrop,
    Barrel,

    /// <summary>The middle of a square of the grid; <see cref="TownPlaces.SlotSize"/> is its side.</summary>
    BuildingSlot,

    FountainSound,
    SeaSound,
    GullSound,
    TreeSound,
}
