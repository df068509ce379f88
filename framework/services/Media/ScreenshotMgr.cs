using System.Collections;
using VelkorPlugin;

namespace Velkor;

/// <summary>Routines that save the screen as a PNG file once the frame has been drawn.</summary>
public sealed class ScreenshotMgr : BaseMonoMgr<ScreenshotMgr>
{
    public string fileName = "Screenshot.png";
    public int captureX, captureY;
    public int captureWidth = ScreenConst.StandardWidth;
    public int captureHeight = ScreenConst.StandardHeight;

    /// <summary>The whole screen, into the data folder.</summary>
    public IEnumerator CaptureScreenshot()
    {
        yield return YieldConst.WaitForEndOfFrame;
        ScreenCapture.Save(fileName);
    }

    /// <summary>The capture rectangle, into the install folder, or the data folder when that cannot be written.</summary>
    public IEnumerator CustomCaptureScreenshot()
    {
        yield return YieldConst.WaitForEndOfFrame;
        byte[] png = ScreenCapture.Take(new Rect(captureX, captureY, captureWidth, captureHeight)).EncodePng();
        try
        {
            OwnFiles.WriteAllBytes(PathUtil.ProjectPath + fileName, png);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            OwnFiles.WriteAllBytes(PathUtil.RawDataPath + fileName, png);
        }
    }
}
