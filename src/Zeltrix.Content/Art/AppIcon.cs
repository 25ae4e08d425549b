namespace Zeltrix.Content;

/// <summary>The window's icon: a neon Z on a chamfered plate.</summary>
public static class AppIcon
{
    const string Plate = "M14 2H62V50L50 62H2V14Z";
    const string Letter = "M19 14H52L50 22L26 42H47L45 50H12L14 42L38 22H17Z";

    public static Texture Draw() => Texture.FromDrawing(64, 64, canvas =>
    {
        canvas.Fill(Plate, Palette.Panel);
        canvas.Stroke(Plate, Palette.Purple, width: 3);
        canvas.Fill(Letter, Palette.Aqua, blur: 3);
        canvas.Fill(Letter, Palette.Aqua);
    });
}
