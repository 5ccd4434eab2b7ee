namespace Bench;

/// <summary>Measures some figures. The program finds and runs every class that implements this.</summary>
internal interface IMeasurement
{
    IEnumerable<Figure> Measure();
}
