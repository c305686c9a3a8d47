/*
 * Init fills a loot label and starts Live, which waits out the flight, shows the shadow, rests,
 * fades the label and hands the object back to the pool. Because a pooled object is used again,
 * Init puts the opacity back to 1 and Live hides the shadow before the release.
 */
namespace Halvorn;

/// <summary>The pooled label of one piece of loot. It lies where it fell for a while, then fades.</summary>
public sealed class DropItemFromEnemy : Behaviour
{
    private const float FlightSeconds = 0.7f;
    private const float RestSeconds = 6;
    private const float LongestExtraFade = 1.5f;

    public required Image icon;
    public required Label label;
    public required SceneObject shadowObj;
    public required Widget canvasGroup;
    public float fadeDuration = 2;
    public float destroyDelay = 0.5f;

    public void Init(Picture? picture, string title, int itemQuality)
    {
        icon.Picture = picture;
        label.Text = title;
        canvasGroup.Opacity = 1;
        StartRoutine(Live());
    }

    protected override void OnCreate() => fadeDuration += Chance.Cosmetic.Range(0, LongestExtraFade);

    private IEnumerator<Wait> Live()
    {
        yield return Wait.Seconds(FlightSeconds);
        shadowObj.Active = true;
        yield return Wait.Seconds(RestSeconds);
        // Opacity falls in a straight line from 1: with a fadeDuration of 2 it is 0.5 after one
        // second. The clamp brings it to exactly 0, which ends the loop.
        for (var began = Time.Now; canvasGroup.Opacity > 0;)
        {
            yield return Wait.Frame;
            canvasGroup.Opacity = Maths.Clamp01(1 - (Time.Now - began) / fadeDuration);
        }

        yield return Wait.Seconds(destroyDelay);
        shadowObj.Active = false;
        ObjectPool.Release(Object);
    }
}
