/*
 * Lays out folders as a program may be shipped or built, in a temporary folder that is deleted
 * after each test, and asks where the content is found from the program's own folder. A folder
 * counts as content by the settings.json inside it.
 */
namespace Dovik.Engine.Tests;

public sealed class ContentRootTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("dovik-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("published", "content")]
    [InlineData("Dovik.app/Contents/MacOS", "Dovik.app/Contents/Resources/content")]
    [InlineData("src/Dovik.Desktop/bin/Release/net10.0", "content")]
    public void TheProgramFindsTheContentThatShipsWithIt(string program, string content)
    {
        var expected = Path.Combine(_folder, content);
        Directory.CreateDirectory(expected);
        File.WriteAllText(Path.Combine(expected, "settings.json"), "{}");
        Directory.CreateDirectory(Path.Combine(_folder, program));

        Assert.Equal(expected, Content.FindRoot(Path.Combine(_folder, program)));
    }

    [Fact]
    public void AFolderWithoutSettingsIsNoContentFolder()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "program", "content"));

        var fault = Assert.Throws<ContentException>(() => Content.FindRoot(Path.Combine(_folder, "program")));
        Assert.Contains("no content folder", fault.Message);
    }
}
