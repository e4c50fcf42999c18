@music NAELI
@scene Glasshouse_Day
@cast Lume:plain
Lume neutral voice: Come and see. On the pane, by the vent. Somebody left a lamp on, and she's been caught out by the morning.
  | 와서 봐요. 환기창 옆 유리에요. 누가 등을 켜 둬서, 아침에 발이 묶였어요.
> A drab little triangle, pressed flat against the glass. I would have taken it for dirt.
  | 칙칙한 작은 세모가 유리에 납작 붙어 있다. 나라면 얼룩인 줄 알았을 것이다.
Lume smile: That's the same Rosy Footman you liked so much. She can hover backwards, you know.
  | 당신이 그렇게 좋아하던 그 주홍테불나방이에요. 뒤로도 날 줄 아는 애예요.
Lume sad: If you only met her now, you'd think there was something the matter with her.
  | 지금 처음 만났다면, 어디 문제가 있는 애인 줄 알겠죠.
Me: Is there? | 문제가 있나요?
Lume neutral: No. It's just twelve o'clock. | 아뇨. 그냥 열두 시일 뿐이에요.
@choice
* give 10: Carry the moth to the shade, then Lume | 나방을 그늘로 옮기고, 루메도 데려간다
  Lume shy: You're doing me with the same hands. I'm not a moth. ...It is nicer under here.
    | 저까지 똑같이 옮기네요. 전 나방이 아닌데. ...여기가 더 좋긴 하네요.
* take 10: Ask her to give you the night reports again | 밤 소식을 다시 들려 달라고 부탁한다
  Lume surprised: You want them back? I thought I was leaving them in your way. I didn't know they were being used.
    | 다시 받고 싶어요? 거치적거리는 데 두는 줄 알았어요. 쓰이고 있는 줄은 몰랐네요.
@end
Lume serene: I'd never tell her to try harder at noon. I wonder why I told me.
  | 얘한테는 대낮에 더 노력해 보라고 절대 안 할 텐데. 왜 저한테는 그랬을까요.
@cast
> She falls asleep under the potting bench. I put up a sign: RESTING, DO NOT WATER.
  | 그녀는 작업대 밑에서 잠들었다. 나는 팻말을 세웠다. “휴면 중. 물 주지 마시오.”
