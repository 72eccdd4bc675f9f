namespace Emberdelve.Dev.Gallery;

/// <summary>The pictures of one feature. The gallery finds every room by itself.</summary>
public interface IGalleryRoom
{
    void Photograph(Studio studio);
}
