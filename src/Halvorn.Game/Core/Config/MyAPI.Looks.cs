namespace Halvorn;

public static partial class MyAPI
{
    public static partial class Utils
    {
        private static RoleModelStaticData Looks => DataBaseManager.Instance.roleModelStaticDataObject;

        public static Picture? GetHeroModelPic(MyHeros hero) => Looks.GetHeroPic(hero.modelType, hero.job, hero.modularData);

        public static Template? GetSpecialModel(int id) => Looks.GetSpecialModel(id);

        /// <summary>Dresses a modular model in the hero's preset; any other model stays as it is.</summary>
        public static void InitHeroModularData(SceneObject heroObj, MyHeros hero)
        {
            if (heroObj.Get<ModularCharacter>() is { } character)
                character.Look = Looks.GetHeroModularData(hero.job, hero.modularData).Over(character.Look);
        }
    }
}
