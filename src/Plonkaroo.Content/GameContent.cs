namespace Plonkaroo.Content;

/// <summary>The way in: gives a started engine the game's data and scenes, and opens the first scene.</summary>
public static class GameContent
{
    public static void Launch()
    {
        DialogLook.Create();
        GameRecords.Load();
        Assets.DefineLabel(PrimaryManager.PRELOAD_LABEL, new AtlasRef("game"), new AtlasRef("ui"));
        Stage.Define(LandingScene.Name, LandingScene.Build);
        Stage.Define(Landing.NEXT_SCENE, MainScene.Build);
        Stage.Load(LandingScene.Name);
    }
}
