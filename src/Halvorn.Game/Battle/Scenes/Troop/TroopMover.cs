namespace Halvorn;

/// <summary>What the camp's troop and a fight's have in common: they walk to a tapped point in a square formation.</summary>
public abstract class TroopMover<T> : MySingleton<T>, ITroop
    where T : TroopMover<T>
{
    private const float TapReach = 100;

    public readonly List<SceneObject> herosList = [];
    public required ParticleEmitter clickEffect;
    public Vector3 frontPos;
    public float herosOffset = 2;

    public bool isMoveToClick { get; set; }

    public virtual void MoveTroopTo(Vector3 target)
    {
        var living = herosList.Select(hero => hero.Require<Unit>()).Where(unit => !unit.IsDead).ToList();
        if (living.Count == 0)
        {
            DataBaseManager.Instance.PopupTip("nohero");
            return;
        }

        foreach (var (unit, place) in living.Zip(GetTroopMoveToPos(target)))
            unit.Movement.MoveTo(place);
    }

    /// <summary>Front left, front right, back left and back right, facing away from the last destination.</summary>
    public Vector3[] GetTroopMoveToPos(Vector3 target)
    {
        var from = frontPos == Vector3.Zero ? herosList[0].Position : frontPos;
        var ahead = (target - from).Normalised() * herosOffset / 2;
        var right = Vector3.Transform(ahead, Maths.Yaw(90));
        frontPos = target;
        return [target + ahead - right, target + ahead + right, target - ahead - right, target - ahead + right];
    }

    protected override void OnEnable() => Input.Tapped += HandleFingerTap;

    protected override void OnDisable() => Input.Tapped -= HandleFingerTap;

    /// <summary>A tap beyond the walkable ground still means a place: the troop gets as near to it as it can.</summary>
    private static Vector3? GroundPoint(Ray ray)
    {
        if (Physics.Raycast(ray, TapReach, ColliderKind.Ground) is { } hit)
            return hit.Point;

        var toLevel = -ray.Origin.Y / ray.Direction.Y;
        return toLevel is > 0 and <= TapReach ? ray.At(toLevel) : null;
    }

    private void HandleFingerTap(Vector2 screenPoint)
    {
        if (GroundPoint(MyAPI.Utils.MainCamera.ScreenPointToRay(screenPoint)) is not { } point)
            return;

        isMoveToClick = true;
        MoveTroopTo(point);
        clickEffect.Object.Position = point;
        clickEffect.SendEvent("Click");
    }
}
