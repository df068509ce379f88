namespace Velkor;

/// <summary>The cipher's key and vector, 16 ASCII characters each: the project's own unless they have been set here.</summary>
public static class EncryptConst
{
    public static string AES_Key
    {
        get => field ?? AppProjectInfo_Frame.AESKey;
        set;
    }

    public static string AES_IVector
    {
        get => field ?? AppProjectInfo_Frame.AESIVector;
        set;
    }
}
