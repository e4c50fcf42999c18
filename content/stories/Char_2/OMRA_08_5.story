@music OMRA
@scene Glasshouse_Day
@sound DOOR
@cast Omra
Omra neutral voice: I'm ready. Don't soften it. How many did we lose?
  | 각오했어요. 돌려 말하지 마세요. 몇이나 잃었죠?
Me: None. | 하나도요.
> She walks the rows, holding her pot close. The labels are crooked. Pot 90 is wearing a small hat.
  | 그녀가 화분을 꼭 안고 줄 사이를 걷는다. 이름표는 삐뚤빼뚤하고, 90번 화분은 작은 모자를 쓰고 있다.
Omra surprised: You watered 32 before 31. You've put the ferns in the sun. It's all completely wrong.
  | 31번보다 32번을 먼저 줬네요. 고사리는 볕에 내놨고요. 하나같이 다 틀렸어요.
Omra sad: And they're fine. They're all perfectly fine without me.
  | 그런데 멀쩡하네요. 저 없이도 다들 너무 멀쩡해요.
Me: The plants are. Tavi cried at a cabbage, and nobody can find the spoons.
  | 식물은요. 타비는 양배추를 보다 울었고, 숟가락이 어디 있는지는 아무도 몰라요.
Me: We didn't miss the watering, Omra. We missed you.
  | 물 줄 사람이 아쉬웠던 게 아니에요. 옴라 씨가 보고 싶었던 거죠.
Omra shy silence: ...The spoons are behind the flour. | ...숟가락은 밀가루 뒤에 있어요.
Omra smile: The doctor says I must take it gently, and have company. I could do the first by myself.
  | 의사 선생님이 무리하지 말고 말동무를 두래요. 앞의 건 혼자서도 하겠는데.
> She leaves the hat on pot 90. | 90번 화분의 모자는 그대로 두었다.
