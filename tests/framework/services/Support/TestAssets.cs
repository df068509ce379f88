namespace Velkor.Tests;

static class TestAssets
{
    public const int TextCount = 12;

    public static MemorySource Create()
    {
        var assets = new MemorySource()
            .Add("Preset/VersionMgr/AppInfo.json", """
                {"AppName":"Test","ChannelType":1,"ChannelName":"Test","IsRelease":true,"AppVersion":"2.7","BundleVersionCode":9}
                """)
            .Add("Shader/Plain.xml", "<Shader/>")
            .Add("Art/dot.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"/>""")
            .Add("Prefab/Dot.xml", """<Object><SpriteRenderer sprite="Art/dot"/></Object>""")
            .Add("UI/pages.xml", """
                <package id="testpage">
                  <component name="dialog" size="720,1280">
                    <component name="row" at="260,600" size="200,80"><button name="ok" size="200,80"/></component>
                  </component>
                  <component name="menu" size="720,1280">
                    <shape name="paper" fill="#FFFFFF" size="fill"/>
                    <button name="play" at="0,0" size="720,1280"/>
                  </component>
                  <component name="faulty" size="720,1280"><nonsense/></component>
                </package>
                """);

        for (int i = 0; i < TextCount; i++)
            assets.Add($"Text/{i}.txt", $"text {i}");

        // Each clip is a second of silence.
        Resources.Loaders.Register(".silence", _ => new AudioClip(Mixer.SampleRate, () => new float[Mixer.SampleRate]));
        return assets.Add("Audio/one.silence", "").Add("Audio/two.silence", "");
    }
}
