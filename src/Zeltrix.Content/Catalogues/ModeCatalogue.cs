namespace Zeltrix.Content;

/// <summary>How the game modes look in the menus, in the order of the rules sets.</summary>
static class ModeCatalogue
{
    static readonly IconSheet Sheet = new(capacity: 4);
    static readonly Sprite Heart = Sheet.Add("M12 20.5L4 12a4.9 4.9 0 0 1 8-5.6a4.9 4.9 0 0 1 8 5.6z");
    static readonly Sprite Barrier = Sheet.Add("M2.5 20h19M12 11v5M9.5 13.5l2.5 2.5 2.5-2.5", "M9 2.5h6v6H9z");
    static readonly Sprite Shield = Sheet.Add("M12 2.5l8 3v6q0 7-8 10q-8-3-8-10v-6z", "M9 8.5h6v6H9z");
    static readonly Sprite Face = Sheet.Add("M6 3h12l3 7-4 11H7L3 10zM9 16.5h6", "M6.5 8l4.5 2v2.5H7.5zM17.5 8L13 10v2.5h3.5z");

    public static readonly ModeLook[] Looks =
    [
        Look(Icons.Ship, Palette.Aqua, ModePictures.Arcade),
        Look(Icons.Timer, Palette.Pickup, ModePictures.TimeAttack),
        Look(Heart, Palette.Pink, ModePictures.Survival),
        Look(Barrier, Palette.Blue, ModePictures.LastLine),
        Look(Shield, Palette.Reward, ModePictures.Ironclad),
        Look(Face, Palette.Purple, ModePictures.FaceOff),
        Look(Icons.Sliders, Palette.Text, ModePictures.Custom),
    ];

    /// <summary>Makes the picture that the mode page opens on; the card makes the others as a step comes near them.</summary>
    public static void Prepare() => Looks[0].Picture.Texture.Prepare();

    static ModeLook Look(Sprite icon, Color color, Action<SkiaSharp.SKCanvas> draw) =>
        new(Sketch.Paint(ModePictures.Height, color, draw), icon, color);
}
