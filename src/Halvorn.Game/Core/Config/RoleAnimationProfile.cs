namespace Halvorn;

/// <summary>An animation profile with the weapon type and the job by which it is looked up.</summary>
public sealed record RoleAnimationProfile(RoleWeaponType roleWeaponType, RoleJob roleJob, AnimationProfile profile);
