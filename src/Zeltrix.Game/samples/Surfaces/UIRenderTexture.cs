/*
 * One texture is shared by camera and image, made on first need and replaced only when the wanted
 * whole-pixel size changes.
 */
namespace Zeltrix;

/// <summary>Shows what a camera sees in an image of the user interface.</summary>
public sealed class UIRenderTexture : Component
{
    public Camera? UICamera;
    public Image? UIImage;
    public bool useScreenSize = true;
    public Vector2 size = new(1920, 1080);

    Texture? texture;

    protected override void OnUpdate()
    {
        if (UICamera == null || UIImage == null)
            return;

        // Each side is at least 1, so a zero size still gives a valid texture.
        var wanted = Vector2.Max(useScreenSize ? Screen.Size : size, Vector2.One);
        var (width, height) = ((int)wanted.X, (int)wanted.Y);
        if (texture != null && (texture.Width, texture.Height) != (width, height))
        {
            Graphics.Releaser?.Invoke(texture);
            texture = null;
        }

        // Assigned every frame, so a camera or image swapped in later is connected too.
        UICamera.target = UIImage.Texture = texture ??= new(width, height);
    }
}
