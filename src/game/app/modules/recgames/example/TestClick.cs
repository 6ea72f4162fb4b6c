using Zorvik.Engine;

namespace Zorvik;

/// <summary>For trying a configuration out: as the slots' additional clicks, these log which game each one holds.</summary>
public sealed class TestClick(RecAppPanel panel1, RecAppPanel panel2, RecAppPanel panel3) : Component
{
    public void AdditionalClickPanel1() => Report(1, panel1);

    public void AdditionalClickPanel2() => Report(2, panel2);

    public void AdditionalClickPanel3() => Report(3, panel3);

    protected override void OnCreate()
    {
        panel1.additionalOnClick = AdditionalClickPanel1;
        panel2.additionalOnClick = AdditionalClickPanel2;
        panel3.additionalOnClick = AdditionalClickPanel3;
    }

    private static void Report(int number, RecAppPanel slot) =>
        Debug.LogFormat("AdditionalClickPanel{0}: {1}", number, slot.appIconBtn.rgApp.defaultAppName);
}
