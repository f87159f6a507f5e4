# What the game itself needs. Nothing here is saved or resumed.

# Runs once, when the game scene is made.
== 初始化
set String = ""

# Small talk, rumours and retorts: the game sets the speaker's name, portrait and voice, and the words.
== 创建对话
某人: {$String}
! OnDialogFinish
