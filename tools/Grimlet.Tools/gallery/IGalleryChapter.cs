namespace Grimlet.Tools;

/// <summary>Some of the gallery's exhibits. Every class that implements this is found by itself.</summary>
internal interface IGalleryChapter
{
    void Fill(Gallery gallery);
}
