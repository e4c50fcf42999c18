@music ROMANTIC_ALT
@scene Moor_Night
@sound WIND
> Ten to three. The rain has stopped. On the hilltop are one lantern, forty cups and the two of us.
  | 세 시 십 분 전. 비는 그쳤다. 언덕 위에는 등불 하나와 컵 마흔 개, 그리고 우리 둘뿐이다.
@cast Lume
Lume neutral voice: The sheep's come. That's loyal. | 양은 왔네요. 의리가 있어요.
Me: Are you sorry you asked? | 초대한 거 후회해요?
Lume surprised: I thought I would be. I keep feeling for it, like a tooth.
  | 그럴 줄 알았어요. 흔들리는 이처럼 자꾸 건드려 보는 중이에요.
Lume smile: But I liked wanting them. All week I've gone about being somebody who's expecting people.
  | 그런데 기다리는 게 좋았어요. 일주일 내내, 손님이 올 사람으로 살았거든요.
@choice
* give 10: Pour all forty cups, just in case | 혹시 모르니 마흔 잔을 전부 따른다
  Lume laugh: You're worse than I am. They do look hopeful, steaming away in rows.
    | 저보다 더하네요. 줄지어 김을 올리는 게 희망차 보이긴 해요.
* take 10: Ask her to say “Look” to you | “저것 봐”를 내게 해 달라고 한다
  Lume shy: I was going to. You were always who it was to. The sheep was standing in.
    | 그러려고 했어요. 처음부터 당신한테 할 말이었어요. 양은 대역이었고요.
@end
> She turns to check the sky, and frowns at something low in the south.
  | 그녀가 하늘을 살피려고 돌아서다, 남쪽 낮은 곳을 보고 미간을 찌푸린다.
Lume surprised question: That's odd. There shouldn't be any stars there. That's the ground.
  | 이상하네요. 저기엔 별이 있을 리 없는데. 저긴 땅인걸요.
