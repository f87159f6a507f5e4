namespace Ryn;

/// <summary>The sect that a person belongs to.</summary>
public enum SchoolTypeEnum { Null, PoXiao, XiaoYao, MuCang, XuanWu, CangLan, XingChen, TianHuo }
