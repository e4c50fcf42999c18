@music NAELI
@scene Glasshouse_Night
@sound WIND
> At two in the morning there is a light in the glasshouse, and frost on the inside of my window.
  | 새벽 두 시. 온실에 불이 켜져 있고, 내 방 창문 안쪽에는 서리가 앉았다.
@cast Omra:plain
Omra surprised surprise voice: Go back to bed! It's only a small emergency. I just have to put four hundred pots under blankets.
  | 들어가서 자요! 아주 작은 비상사태예요. 화분 사백 개에 담요만 덮어 주면 돼요.
Me: Why didn't you wake anyone? | 왜 아무도 안 깨웠어요?
Omra sad: Everyone looked so comfortable. | 다들 너무 곤히 자고 있어서요.
> She has done sixty. Her lab coat is over the tomatoes, and her lips are going blue.
  | 이제 예순 개째다. 자기 실험복은 토마토에게 덮어 주었고, 입술은 파랗게 질려 간다.
@choice
* give 10: Put your coat on her and start covering | 외투를 벗어 주고 화분을 덮기 시작한다
  Omra shy: I'm not a tomato, you know. ...It's very warm. Tuck them in at the corners.
    | 저는 토마토가 아닌데요. ...참 따뜻하네요. 모서리는 꼭꼭 여며 주세요.
* take 10: Say you can't sleep and need a job | 잠이 안 오니 일거리를 달라고 한다
  Omra smile: You poor thing. Well, if it's for your sake, you may have the left-hand side.
    | 저런, 가엾어라. 당신을 위한 일이라면야, 왼쪽 줄을 드릴게요.
@end
> We meet in the middle as the panes turn grey. Not one seedling is lost.
  | 유리창이 희끗해질 무렵 우리는 한가운데서 만났다. 새싹은 하나도 잃지 않았다.
Omra sigh: I'd have managed alone. By about noon. | 혼자서도 다 했을 거예요. 점심때쯤에는요.
