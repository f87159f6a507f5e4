var String = ""
var Bool = false
var Int = 0

== 开始
旁白: 澜汀大陆，白云国。你在虾米村的河边醒来。
