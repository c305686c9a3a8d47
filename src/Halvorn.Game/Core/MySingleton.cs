using System.Diagnostics.CodeAnalysis;

namespace Halvorn;

/// <summary>
/// The base of the managers. The first one created is the instance until its object is destroyed;
/// a duplicate destroys its own object.
/// </summary>
public abstract class MySingleton<T> : Behaviour
    where T : MySingleton<T>
{
    private static T? instance;

    /// <summary>The live manager. Code that can run while its scene is not loaded asks <see cref="IsPresent"/> first.</summary>
    public static T Instance => instance!;

    [MemberNotNullWhen(true, nameof(instance))]
    public static bool IsPresent => instance.Exists();

    protected sealed override void OnCreate()
    {
        if (IsPresent)
        {
            Enabled = false;
            Object.Destroy();
            return;
        }

        instance = (T)this;
        OnBecomeInstance();
    }

    protected sealed override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>The creation call of the manager that became the instance.</summary>
    protected virtual void OnBecomeInstance()
    {
    }
}
