/*
 * Picks a scene with a stepper, then writes its index to StoryNextId before requesting the story.
 */
namespace Dovik.Game.Device;

/// <summary>Plays any story scene.</summary>
public sealed class QAStoryPanel : AQAPanel
{
    private readonly QAStepper _stepper;

    public QAStoryPanel()
    {
        Lay("Story",
            _stepper = new QAStepper(OnSideButtonTap),
            QAKit.Button("Run", "Run", OnRunButtonTap, Theme.Buy),
            QAKit.Note("The story then goes on from this scene."));
        // A step of zero changes nothing and only fills the stepper, which Lay's arguments have
        // assigned by now.
        OnSideButtonTap(0);
    }

    public int CurrScene { get; private set; }

    public void OnSideButtonTap(int side)
    {
        CurrScene += side;
        // Scenes count from 0 but read from 1: CurrScene 0 shows "Scene: 1".
        _stepper.Set($"Scene: {CurrScene + 1}", CurrScene, Datas.Story.Scenes.Length);
    }

    public void OnRunButtonTap()
    {
        Modeler.Game.StoryNextId = CurrScene;
        EcsUtil.Create(new StorySceneData(IsQA: true, StorySceneData.EStatus.Request));
    }
}
