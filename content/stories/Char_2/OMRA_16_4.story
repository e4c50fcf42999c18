@music ROMANTIC_ALT
@scene Lab_Night
> Midnight. On the cleanest bench in the station stands a bucket of the dirtiest mud on the moor.
  | 자정. 연구소에서 가장 깨끗한 실험대 위에, 고원에서 가장 지저분한 진흙 한 양동이가 놓여 있다.
@cast Omra
Omra neutral voice: Someone has to hold her, with every root spread out. And someone has to lay the threads across them.
  | 한 사람은 뿌리를 전부 펼쳐서 들고 있어야 해요. 다른 사람은 그 위에 균사를 얹어야 하고요.
Omra sigh: I've worked it out six ways, and it always comes to four hands.
  | 여섯 가지로 계산해 봤는데, 어떻게 해도 손이 네 개 필요해요.
> She has lifted off the bell jar and put it on the floor, a long way away.
  | 그녀는 유리 덮개를 벗겨 바닥에, 아주 멀찍이 내려놓았다.
@choice
* give 10: Offer your hands for the muddy half | 진흙 묻는 쪽을 맡겠다고 나선다
  Omra smile: Gently. Yes, like that. I was going to say “let me”, and I find I don't need to.
    | 살살요. 네, 그렇게. “제가 할게요”라고 하려 했는데, 안 해도 되겠네요.
* take 10: Cup your hands and receive the Duchess | 두 손을 모아 공작부인을 받아 든다
  Omra shy: Nobody else has held her since the professor. She's lighter than you'd think, isn't she?
    | 교수님 이후로 얘를 안아 본 사람은 당신이 처음이에요. 생각보다 가볍죠?
@end
> It takes an hour. We plant a sprig of heather on each side, for company.
  | 한 시간이 걸렸다. 양옆에는 말동무 삼아 헤더를 한 줄기씩 심었다.
Omra laugh: She looks dreadful. She looks like a ditch. I've never seen her so happy.
  | 꼴이 말이 아니네요. 꼭 도랑 같아요. 이렇게 행복해 보이는 건 처음이에요.
Me: You have mud on your cheek. | 볼에 진흙 묻었어요.
Omra serene: Leave it. It may be doing me good. | 그냥 둬요. 저한테도 좋을지 모르잖아요.
