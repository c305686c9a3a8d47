/*
 * Gives short access to the camera, troop and lights of PersistentSceneManager, whose instance
 * must therefore exist before any of this is used. The light presets all go through SetLights,
 * which writes the same three values each time, so a new preset fully replaces the one before.
 */
namespace Halvorn;

public static partial class MyAPI
{
    public static partial class Utils
    {
        public static SmoothFollowCamera TopDownCamera => PersistentSceneManager.Instance.topDownVirtualCamera;

        public static Camera MainCamera => PersistentSceneManager.Instance.mainCamera;

        public static SceneObject MainTroopControl => PersistentSceneManager.Instance.troopControl;

        public static DirectionalLight MainLight => PersistentSceneManager.Instance.mainLight;

        /// <summary>
        /// Also switches the top-down camera on, so a caller need not do so.
        /// </summary>
        public static void SetTopDownCameraTarget(SceneObject target)
        {
            UISceneManager.Instance.SetCameraFollowTarget(target);
            TopDownCamera.Enabled = true;
        }

        public static void SetToMainLight() => SetLights(main: 1.16f, soft: 0.24f, shadows: 0.75f);

        public static void SetToDungeonLight() => SetToFuBenLight(0.3f);

        /// <summary>
        /// Only the main light varies; the soft light and the shadows are fixed. The dungeon preset
        /// is this one at 0.3.
        /// </summary>
        public static void SetToFuBenLight(float val) => SetLights(main: val, soft: 0.01f, shadows: 0.5f);

        public static void SetToFamilyLandLight() => SetLights(main: 0.36f, soft: 0.2f, shadows: 0.5f);

        private static void SetLights(float main, float soft, float shadows)
        {
            MainLight.Intensity = main;
            MainLight.ShadowStrength = shadows;
            PersistentSceneManager.Instance.softLight.Intensity = soft;
        }
    }
}
