namespace Dovik.Game.UI;

/// <summary>The message box of each punch of one story scene, in canvas units.</summary>
public sealed record StorySceneSizes(int[] Widths, int[] Heights);
