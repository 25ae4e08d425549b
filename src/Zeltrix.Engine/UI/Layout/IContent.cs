namespace Zeltrix.Engine;

/// <summary>Something whose size a rectangle can fit.</summary>
interface IContent
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
