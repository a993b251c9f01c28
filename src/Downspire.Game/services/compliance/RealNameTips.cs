namespace Downspire;

/// <summary>What the real-name form answers, in Chinese whatever the language. The Chinese font is cut from this file too.</summary>
public static class RealNameTips
{
    public const string NoName = "名字不能为空";
    public const string NoNumber = "身份证不能为空";
    public const string WrongLength = "身份证长度不正确";
    public const string Refused = "请输入正确的名字和身份证号码";
    public const string Accepted = "认证成功";
}
