namespace Plonkaroo.Content;

/// <summary>What interrupts and ends a level: the pause, the offer to continue, the closing panels and the notices.</summary>
public static class RoadTemplates
{
    public static void Bind(DataMain data)
    {
        data.ui_always = [.. data.ui_always, PauseTemplate.Create()];
        data.preloaded_countdown = CountdownTemplate.Create();
        data.ui_continue = ContinueTemplate.Create();
        data.ui_completed = LevelEndTemplates.Victory();
        data.ui_gameover = LevelEndTemplates.Defeat();
        data.preloaded_toast = NoticeTemplates.Toast();
        data.preloaded_quest_notif = NoticeTemplates.Quest();
    }
}
