@music PEACE
@scene Observatory_Dusk
@cast Lume
Lume neutral voice: I've written the invitations. Would you check the tone? | 초대장을 썼어요. 말투 좀 봐 줄래요?
> “There may be some moths. It is very late and you will be tired. Please don't trouble.”
  | “나방이 좀 있을지도 모릅니다. 아주 늦은 시간이라 피곤하실 겁니다. 굳이 오지 마세요.”
Me: This is a warning. | 이건 경고문인데요.
Lume sad: If I ask properly and nobody comes, it won't be the clock's fault any more. I've always had the clock.
  | 제대로 불렀는데 아무도 안 오면, 더는 시계 탓을 못 하잖아요. 저한텐 늘 시계가 있었는데.
> She turns a card over and looks at the blank side for a long time. Then she writes, “Please come. I want you to.”
  | 그녀는 카드를 뒤집어 빈 면을 오래 바라본다. 그러고는 적는다. “와 주세요. 와 줬으면 좋겠어요.”
Lume shy sweat: It looks undressed. | 너무 민낯 같아요.
@choice
* give 10: Offer to deliver them all by daylight | 낮에 전부 배달해 주겠다고 한다
  Lume smile: My ambassador to the day. Take a hat. And don't let them fall behind the tea tins.
    | 낮의 나라에 보내는 제 대사님이네요. 모자 쓰고 가요. 차 통 뒤로 안 떨어지게 하고요.
* take 10: Take the first one and say yes | 첫 장을 받아 들고 가겠다고 말한다
  Lume joy: A reply! On the same day! That's a hundred per cent so far. Perhaps I should stop there.
    | 답장이다! 그것도 당일에! 현재까지 참석률 100퍼센트예요. 여기서 멈출까 봐요.
@end
> She makes forty, for the station and the whole village, and draws a different moth on each.
  | 그녀는 연구소와 온 마을에 보낼 마흔 장을 만들고, 장마다 다른 나방을 그렸다.
Lume serene: There. The light has left. Now we wait and see if it lands on anything.
  | 됐어요. 빛은 떠났어요. 이제 어디에 닿는지 기다려 봐요.
