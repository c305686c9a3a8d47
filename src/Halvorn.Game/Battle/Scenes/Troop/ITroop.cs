namespace Halvorn;

/// <summary>A troop that the buttons standing in the world can send somewhere.</summary>
public interface ITroop
{
    /// <summary>Set by a tap on the ground, by which a button notices that the player has called its walk off.</summary>
    bool isMoveToClick { get; set; }

    void MoveTroopTo(Vector3 target);
}
